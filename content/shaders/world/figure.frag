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
    float daylight = daylightAt(vPosition, 2.4);
    float sun = sunOn(normal, uFinish.x) * daylight;

    // Light from the viewer fills the shade, so that a face is never lost when the sun is behind it.
    float shade = saturate(1.0 - sun);
    vec3 light = ambientOn(normal) + uSunlight * (sun + 0.5 * facing * shade);
    light += vec3(0.09, 0.025, 0.0) * uSunlight * (uFinish.z * 4.0 * sun * shade);

    // Dark forms get a light rim and pale ones a lilac one, so that each stands out from its like behind it.
    float edge = (1.0 - facing) * (1.0 - facing);
    light *= 1.0 - vec3(0.55, 0.52, 0.28) * (edge * uFinish.y);
    vec3 rim = uHorizon * (1.0 - 0.8 * vAlbedo) * (edge * edge * uFinish.y * (0.55 + 0.45 * normal.y));

    float mirror = saturate(dot(normal, normalize(toEye + uToLight)));
    mirror *= mirror;
    mirror *= mirror;
    mirror *= mirror;
    mirror *= mirror;
    float shine = (0.1 * mirror + uFinish.w * smoothstep(0.72, 0.95, mirror)) * uFinish.w * daylight;

#ifdef UNDERWATER
    // Seen from behind in the blue a seal would be all back. The sand lights its belly from below, so that the pale
    // underside shows at its edges, and the bright surface rims its outline. The rim carries through the water further
    // than the form does, so that one swimming away keeps its shape. Pale seals need less of both to stand out.
    vec3 dark = 1.0 - 0.65 * vAlbedo;
    light += uAmbientBelow * dark * (0.5 * saturate(-normal.y));
    float upper = saturate(normal.y * 0.6 + 0.4);
    vec3 outline = mix(uShallowWater, vec3(1.0), 0.4) * dark * (edge * edge * (0.3 + 0.7 * upper) * 0.6);
    vec3 seen = mix(vAlbedo * light + rim + uSunlight * shine, vHaze.rgb, vHaze.a) + outline * (1.0 - 0.6 * vHaze.a);
#else
    vec3 seen = mix(vAlbedo * light + rim + uSunlight * shine, vHaze.rgb, vHaze.a);
#endif
    oColor = vec4(toScreen(seen), 1.0);
}
