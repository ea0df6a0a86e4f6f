#include "world/frame.glsl"

#ifdef UNDERWATER

// What is seen in a direction when nothing is there.
vec3 backdrop(vec3 direction)
{
    float height = smoothstep(-0.45, 0.75, direction.y);
    float sunward = saturate(dot(direction, uToLight) * 0.6 + 0.4);
    return mix(uDeepWater * 0.85, uShallowWater, height * height * 0.8 + sunward * sunward * 0.2);
}

// The colour that hides a point, and how much of it.
vec4 haze(vec3 position)
{
    vec3 sight = position - uEye;
    float range = length(sight);
    float depth = range / uVisibility;
    return vec4(backdrop(sight / range), 1.0 - exp2(-depth * (0.45 + 0.55 * depth)));
}

#else

vec3 backdrop(vec3 direction)
{
    float lowness = 1.0 - saturate(direction.y);
    lowness *= lowness;
    vec3 sky = mix(uZenith, uHorizon, lowness * lowness * (0.35 + 0.65 * lowness * lowness));
    float sunward = saturate(dot(direction, uToSun));
    return mix(sky, uGlow, 0.3 * pow(sunward, 7.0) + 0.55 * pow(sunward, 60.0));
}

vec4 haze(vec3 position)
{
    float range = distance(position, uEye);
    return vec4(mix(uHorizon, uZenith, 0.3), range / (range + uVisibility) * saturate(range / 40.0));
}

#endif
