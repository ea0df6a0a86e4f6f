#include "world/frame.glsl"

layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec4 aColor;

uniform mat4 uModel;
uniform vec4 uTint;
uniform float uSways;

vec3 worldPosition()
{
    vec3 position = (uModel * vec4(aPosition, 1.0)).xyz;
#ifdef UNDERWATER
    float phase = dot(position, vec3(0.07, -0.16, 0.05)) + uTime * 0.16;
#else
    float phase = dot(position, vec3(0.11, 0.05, 0.08)) + uTime * 0.31;
#endif
    vec3 gust = vec3(wave(phase) + 0.3 * wave(phase * 3.0), 0.25 * wave(phase * 2.0), 0.7 * wave(phase + 0.3));
    return position + gust * (0.8 * uSway * uSways * (1.0 - aColor.a));
}

// The cofactor matrix keeps normals upright on a squashed or mirrored model.
vec3 worldNormal()
{
    vec3 x = uModel[0].xyz, y = uModel[1].xyz, z = uModel[2].xyz;
    return normalize(mat3(cross(y, z), cross(z, x), cross(x, y)) * aNormal * sign(dot(x, cross(y, z))));
}

vec3 albedo()
{
    vec3 color = aColor.rgb * uTint.rgb;
    return color * color;
}
