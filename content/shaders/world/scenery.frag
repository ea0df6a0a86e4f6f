#include "world/daylight.glsl"

in vec3 vPosition;
in vec3 vInShade;
in vec3 vFromSun;

out vec4 oColor;

void main()
{
    float daylight = daylightAt(vPosition);
#ifndef UNDERWATER
    // A little tooth, as of paper, keeps wide stretches of one colour from looking like plastic.
    daylight *= 0.8 + 0.4 * texture(uPatterns, (vPosition.xz + vPosition.y * vec2(0.6, 0.8)) * 0.3).g;
#endif
    oColor = vec4(toScreen(vInShade + vFromSun * daylight), 1.0);
}
