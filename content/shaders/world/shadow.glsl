#include "world/frame.glsl"

// A shadow map is the ground plane with everything flattened onto it along the light. Red says how much of a texel is
// covered and green how high the cover is. Unlike depths these can be blurred, so that one tap gives a soft shadow.
const float TALLEST_CASTER = 16.0;

vec2 alongLightToGround(vec3 position)
{
    return position.xz - uToLight.xz * (position.y / uToLight.y);
}

// The window takes the ground to the map: an offset in xy and a scale in z.
float shadowAt(sampler2D map, vec3 window, vec2 ground, float height)
{
    vec2 cover = textureLod(map, ground * window.z + window.xy, 0.0).rg;

    // What stands above the ground is a caster itself, and needs a margin so as not to lie in its own blur.
    float margin = clamp(height * 1.5, 0.0, 0.3);
    return clamp((cover.g * TALLEST_CASTER - cover.r * (height + margin)) / (0.03 + margin * 2.0), 0.0, cover.r);
}
