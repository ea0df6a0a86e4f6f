#include "world/air.glsl"

// The bearing in turns, the height as a slope, and how fast it drifts, as a whole number.
layout(location = 0) in vec3 aPlace;

// The texture coordinates, and -1 for a mirrored picture.
layout(location = 1) in vec3 aPicture;

out vec2 vUv;
out vec2 vToLight;
out vec4 vSky;

void main()
{
    float bearing = aPlace.x + uCloudDrift * aPlace.z;
    vec3 ahead = vec3(wave(bearing), 0.0, wave(bearing + 0.25));
    vec3 direction = ahead + vec3(0.0, aPlace.y, 0.0);

    vUv = aPicture.xy;
    vToLight = vec2(0.7 * aPicture.z * dot(uToSun, vec3(ahead.z, 0.0, -ahead.x)), 0.75);
    vSky = vec4(backdrop(normalize(direction)), mix(0.8, 0.0, saturate(aPlace.y * 14.0)));
    gl_Position = (uViewProjection * vec4(direction, 0.0)).xyww;
}
