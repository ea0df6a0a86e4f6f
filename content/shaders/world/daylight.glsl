#include "world/light.glsl"
#include "world/shadow.glsl"

uniform sampler2D uSceneryShadows;
uniform sampler2D uFigureShadows;
uniform vec3 uSceneryWindow;
uniform vec3 uFigureWindow;
uniform float uLeastDaylight;

// How much of the sun reaches a point. Small things need a finer net of caustics for it to read as one.
float daylightAt(vec3 position, float fineness)
{
#ifdef UNDERWATER
    return 0.72 + causticsAt(position * fineness);
#else
    vec2 ground = alongLightToGround(position);
    float daylight = 1.0 - shadowAt(uSceneryShadows, uSceneryWindow, ground, position.y);
#ifdef FIGURE_SHADOWS
    daylight *= 1.0 - shadowAt(uFigureShadows, uFigureWindow, ground, position.y);
#endif
    return mix(daylight, 1.0, uLeastDaylight);
#endif
}
