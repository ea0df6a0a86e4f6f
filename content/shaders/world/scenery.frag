#include "world/daylight.glsl"

in vec3 vPosition;
in vec3 vInShade;
in vec3 vFromSun;

out vec4 oColor;

void main()
{
    float daylight = daylightAt(vPosition, 1.0);
    vec3 color = vInShade;
#ifndef UNDERWATER
    // Shadows lean towards lilac, where they would otherwise go grey on warm sand.
    color += vFromSun.r * (1.0 - daylight) * vec3(0.055, 0.02, 0.085);

    // A little tooth, as of paper, keeps wide stretches of one colour from looking like plastic.
    daylight *= 0.8 + 0.4 * texture(uPatterns, (vPosition.xz + vPosition.y * vec2(0.6, 0.8)) * 0.3).g;
#endif
    oColor = vec4(toScreen(color + vFromSun * daylight), 1.0);
}
