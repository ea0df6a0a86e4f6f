#include "world/daylight.glsl"

// The light's wrap, the strength of the rim, the warmth where light turns to shade, and the gloss.
uniform vec4 uFinish;

in vec3 vPosition;
in vec3 vNormal;
in vec3 vAlbedo;
in vec4 vHaze;

out vec4 oColor;

void main()
{
    vec3 normal = normalize(vNormal);
    vec3 toEye = normalize(uEye - vPosition);
    float facing = saturate(dot(normal, toEye));
    float daylight = daylightAt(vPosition);
    float sun = sunOn(normal, uFinish.x) * daylight;

    // Light from the viewer fills the shade, so that a face is never lost when the sun is behind it.
    float shade = saturate(1.0 - sun);
    vec3 light = ambientOn(normal) + uSunlight * (sun + 0.34 * facing * facing * shade);
    light += vec3(0.09, 0.025, 0.0) * uSunlight * (uFinish.z * 4.0 * sun * shade);

    float edge = 1.0 - facing;
    edge *= edge * edge;
    vec3 rim = uHorizon * (vAlbedo * 0.6 + 0.4) * (edge * uFinish.y * (0.6 + 0.4 * normal.y));

    float mirror = saturate(dot(normal, normalize(toEye + uToLight)));
    mirror *= mirror;
    mirror *= mirror;
    mirror *= mirror;
    mirror *= mirror;
    float shine = (0.1 * mirror + uFinish.w * smoothstep(0.72, 0.95, mirror)) * uFinish.w * daylight;

    oColor = vec4(toScreen(mix(vAlbedo * light + rim + uSunlight * shine, vHaze.rgb, vHaze.a)), 1.0);
}
