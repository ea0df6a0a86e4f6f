#include "world/light.glsl"

in vec3 vDirection;
in vec4 vColor;

out vec4 oColor;

// The open water, and above it the surface seen from below.
void main()
{
    vec3 sight = normalize(vDirection);
    float range = max(uSurfaceHeight - uEye.y, 0.1) / max(sight.y, 0.001);
    vec2 uv = (uEye.xz + sight.xz * range) * 0.05;
    vec3 first = texture(uPatterns, uv + uTime * vec2(0.012, 0.007)).rgb;
    vec3 second = texture(uPatterns, uv.yx * 1.3 + first.r * 0.14 - uTime * vec2(0.008, 0.013)).rgb;
    float swell = first.r + second.r - 1.0;

    // The sky shows through where the waves face the viewer; elsewhere the surface mirrors the depths.
    float window = smoothstep(0.0, 0.22, swell + sight.y * 0.75 - 0.2);
    float sunward = saturate(dot(sight, uToLight) + swell * 0.15);
    sunward *= sunward;
    sunward *= sunward;
    vec3 surface = uShallowWater * (0.95 + swell * 0.5)
        + vec3(0.5, 0.32, 0.26) * (window * 0.75 + second.b * 0.9 + sunward);

    float clearness = saturate(1.0 - range / (uVisibility * 4.0));
    oColor = vec4(toScreen(mix(vColor.rgb, surface, clearness * clearness)), 1.0);
}
