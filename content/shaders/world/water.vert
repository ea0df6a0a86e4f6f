#include "world/mesh.glsl"

out vec3 vPosition;

// The depth and the distance to the waterline in metres, and the phase of the surf in turns.
out vec3 vWater;

void main()
{
    vPosition = (uModel * vec4(aPosition, 1.0)).xyz;
    float alongShore = 0.12 * wave(vPosition.x * 0.043) + 0.12 * wave(vPosition.z * 0.037);
    vWater = vec3(aColor.r * 4.0, aColor.g * 10.0 - 2.0, alongShore + fract(uTime * 0.14));
    gl_Position = uViewProjection * vec4(vPosition, 1.0);
}
