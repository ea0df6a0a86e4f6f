#include "world/light.glsl"
#include "world/shadow.glsl"

uniform sampler2D uSceneryShadows;
uniform sampler2D uFigureShadows;
uniform vec3 uSceneryWindow;
uniform vec3 uFigureWindow;
uniform float uLeastDaylight;

// How much of the sun reaches a point.
float daylightAt(vec3 position)
{
#ifdef UNDERWATER
    return 0.72 + causticsAt(position);
#else
    vec2 ground = alongLightToGround(position);
    float daylight = 1.0 - shadowAt(uSceneryShadows, uSceneryWindow, ground, position.y);
#ifdef FIGURE_SHADOWS
    daylight *= 1.0 - shadowAt(uFigureShadows, uFigureWindow, ground, position.y);
#endif
    return mix(daylight, 1.0, uLeastDaylight);
#endif
}
