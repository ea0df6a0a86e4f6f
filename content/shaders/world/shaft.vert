#include "world/frame.glsl"

// Where the shaft enters the water, from the viewer, and a phase in turns.
layout(location = 0) in vec3 aShaft;

// Across the shaft and down it in metres, and the brightness there.
layout(location = 1) in vec3 aCorner;

out vec4 vColor;

void main()
{
    vec3 down = -normalize(uToLight + vec3(0.0, 1.2, 0.0));
    vec3 position = vec3(uEye.x + aShaft.x, uSurfaceHeight, uEye.z + aShaft.y) + down * aCorner.y;
    vec3 across = normalize(cross(down, position - uEye));
    position += across * (aCorner.x + 0.6 * wave(aShaft.z * 3.0 + uTime * 0.043));

    float flicker = 0.55 + 0.3 * wave(aShaft.z + uTime * 0.11) + 0.15 * wave(aShaft.z * 7.0 + uTime * 0.27);
    vColor = vec4(vec3(0.25, 0.25, 0.18) * (aCorner.z * flicker), 0.0);
    gl_Position = uViewProjection * vec4(position, 1.0);
}
