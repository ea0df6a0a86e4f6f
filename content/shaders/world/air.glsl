#include "world/frame.glsl"

#ifdef UNDERWATER

// What is seen in a direction when nothing is there.
vec3 backdrop(vec3 direction)
{
    float height = smoothstep(-0.55, 0.6, direction.y);
    float sunward = saturate(dot(direction, uToLight) * 0.6 + 0.4);
    return mix(uDeepWater, uShallowWater, height * height * 0.85 + sunward * sunward * 0.15);
}

// The colour that hides a point, and how much of it.
vec4 haze(vec3 position)
{
    vec3 sight = position - uEye;
    float range = length(sight);
    float depth = range / uVisibility;
    return vec4(backdrop(sight / range), 1.0 - exp2(-depth * (0.3 + 0.7 * depth)));
}

#else

vec3 backdrop(vec3 direction)
{
    float lowness = 1.0 - saturate(direction.y);
    lowness *= lowness;
    vec3 sky = mix(uZenith, uHorizon, lowness * lowness * (0.3 + 0.7 * lowness * lowness));
    float sunward = saturate(dot(direction, uToSun));
    return mix(sky, uGlow, pow(sunward, 8.0) * (0.2 + 0.6 * lowness * lowness));
}

vec4 haze(vec3 position)
{
    float range = distance(position, uEye);
    return vec4(mix(uHorizon, uZenith, 0.3), range / (range + uVisibility) * saturate(range / 40.0));
}

#endif
