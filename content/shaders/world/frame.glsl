// What every shader of the world knows about the picture being drawn. Mirrors FrameUniforms.
// Colours are in squared sRGB, which is near enough to linear light and takes a single square root to undo.
layout(std140) uniform Frame
{
    mat4 uViewProjection;
    vec3 uEye;          float uTime;
    vec3 uToLight;      float uVisibility;
    vec3 uToSun;        float uSway;
    vec3 uSunlight;     float uSurfaceHeight;
    vec3 uAmbientAbove; float uCloudDrift;
    vec3 uAmbientBelow; float uSeaSheen;
    vec3 uZenith;
    vec3 uHorizon;
    vec3 uGlow;
    vec3 uCloud;
    vec3 uCloudShade;
    vec3 uShallowWater;
    vec3 uDeepWater;
};

const float TAU = 6.2831853;

// The time wraps after 1000 s. That goes unseen as long as no speed, in turns a second, has more than three decimals.
float wave(float turns)
{
    return sin(turns * TAU);
}

float saturate(float value)
{
    return clamp(value, 0.0, 1.0);
}

// Rounds off the brightest tones, so that a white seal in the sun keeps its form.
vec3 toScreen(vec3 light)
{
    vec3 excess = clamp(light - 0.8, 0.0, 0.4);
    return sqrt(light - 1.25 * excess * excess);
}
