#include "world/frame.glsl"

uniform sampler2D uPatterns;

vec3 ambientOn(vec3 normal)
{
    return mix(uAmbientBelow, uAmbientAbove, normal.y * 0.5 + 0.5);
}

// The light reaches round a form by the wrap, from 0 to 1, and fades out without an edge.
float sunOn(vec3 normal, float wrap)
{
    float facing = saturate((dot(normal, uToLight) + wrap) / (1.0 + wrap));
    return facing * facing * (3.0 - 2.0 * facing);
}

// The net of light that the waves focus on what lies under them.
float causticsAt(vec3 position)
{
    vec2 uv = (position.xz + position.y * vec2(0.3, 0.2)) * 0.13;
    vec3 first = texture(uPatterns, uv + uTime * vec2(0.021, 0.013)).rgb;
    float second = texture(uPatterns, uv.yx * 0.83 + first.r * 0.06 - uTime * vec2(0.011, 0.017)).b;
    return (first.b + second) * 0.35 + first.b * second * 1.3;
}
