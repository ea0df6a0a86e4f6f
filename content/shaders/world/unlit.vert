#include "world/mesh.glsl"
#include "world/air.glsl"

// 1 to heed the alpha, 0 for an opaque surface.
uniform float uIsTranslucent;

out vec4 vColor;

void main()
{
    vec3 position = (uModel * vec4(aPosition, 1.0)).xyz;
    vec4 veil = haze(position);
    float alpha = mix(1.0, aColor.a * uTint.a * (1.0 - veil.a), uIsTranslucent);
    vColor = vec4(sqrt(mix(albedo(), veil.rgb, veil.a * (1.0 - uIsTranslucent))), 1.0) * alpha;
    gl_Position = uViewProjection * vec4(position, 1.0);
}
