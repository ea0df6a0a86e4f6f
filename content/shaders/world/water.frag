#include "world/light.glsl"

in vec3 vPosition;
in vec3 vWater;

out vec4 oColor;

// A smooth stand-in for a sine of turns, from 0 to 1, at a fraction of the price.
float swing(float turns)
{
    float t = abs(fract(turns) * 2.0 - 1.0);
    return t * t * (3.0 - 2.0 * t);
}

void main()
{
    float depth = vWater.x;
    vec3 sight = vPosition - uEye;
    float nearness = inversesqrt(dot(sight, sight));
    float range = 1.0 / nearness;
    sight *= nearness;

    vec3 broad = texture(uPatterns, vPosition.xz * vec2(0.021, 0.034) + uTime * vec2(0.003, 0.007)).rgb;
    vec3 fine = texture(uPatterns, vPosition.xz * vec2(0.09, 0.13) + broad.r * 0.12 - uTime * vec2(0.012, 0.009)).rgb;
    float swell = broad.r + fine.r - 1.0;

    float deepness = saturate(depth * 0.27 + swell * 0.1);
    vec3 water = mix(uShallowWater, uDeepWater, deepness * (2.0 - deepness));
    water *= (uAmbientAbove + uSunlight * 0.85) * (1.0 + swell * 0.3);

    // The sky lies on the water where it is seen at a slant, and more so on the crests.
    float slant = saturate(1.0 + sight.y * 4.0);
    slant *= slant;
    float crest = saturate(1.0 - abs(swell - 0.12) * 26.0) * smoothstep(0.45, 0.6, fine.r) * saturate(depth - 0.4);
    float distant = range / (range + uVisibility * 2.5);
    water = mix(water, uHorizon, saturate(slant * (uSeaSheen + swell * 0.16) + crest * 0.5 + distant));
    water += uSunlight * (fine.b * 0.3 * saturate(1.0 - depth * 0.45));

    // Glints gather in a path under the sun.
    float sunward = saturate(dot(vec3(sight.x, -sight.y, sight.z), uToSun));
    sunward *= sunward;
    sunward *= sunward;
    sunward *= sunward;
    sunward *= sunward;
    sunward *= sunward;
    float sparkle = smoothstep(0.0, 0.04, swell * 0.5 + fine.b * 0.16 + (fine.g - 0.5) * 0.8 + sunward * 0.2 - 0.27);
    water = mix(water, uGlow + 0.25 * sparkle, saturate(sunward * (0.55 + swell) + sparkle));

    // The water's edge runs up the sand and back, with a lip of foam and a lace of it behind.
    // That needs sand to be seen under it. At a rock, or where the beach may fall away faster than the line of
    // sight, the edge stays put and the foam swells instead.
    float shore = vWater.y + swell * 0.35;
    float ebb = 0.15 + 0.6 * swing(vWater.z);
    float beach = saturate(2.0 - depth * 4.0) * saturate(-sight.y * 6.0 - 0.9);
    float offshore = shore - ebb * (0.35 + 0.65 * beach);
    float soft = 0.02 + range * 0.004;
    float isWater = saturate((shore - ebb * beach + 1.5 * saturate(1.0 - beach * 4.0)) / soft);
    float lip = saturate((0.16 + fine.b * 0.22 - offshore) / soft);
    float lace = saturate((fine.b - offshore * 0.55) * 5.0) * 0.75;

    // Lines of surf roll in, and break up as they come.
    float roller = abs(fract(shore * 0.45 + vWater.z) - 0.5) * 2.2;
    float surf = saturate((0.2 - shore * 0.045 + (fine.r - 0.5) * 0.45 - roller) / soft) * saturate(4.5 - shore) * 0.8;

    float foam = max(lip, max(lace, surf));
    float opacity = max(saturate(0.5 + depth * 0.55 + slant), foam) * isWater;
    vec3 color = toScreen(mix(water, uAmbientAbove + uSunlight, foam));

    // Where it has drawn back, the sand is dark for a while.
    float wetness = 0.11 * saturate(vWater.y * 4.0) * (1.0 - isWater);
    oColor = vec4(color * opacity, opacity + wetness);
}
