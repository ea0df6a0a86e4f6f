#include "world/frame.glsl"

// Red and green are the way a spot faces, blue is its coverage.
uniform sampler2D uClouds;

in vec2 vUv;
in vec2 vToLight;
in vec4 vSky;

out vec4 oColor;

void main()
{
    vec3 cloud = textureLod(uClouds, vUv, 0.0).rgb;
    float light = smoothstep(-0.45, 0.4, dot(cloud.rg * 2.0 - 1.0, vToLight));
    oColor = vec4(sqrt(mix(mix(uCloudShade, uCloud, light), vSky.rgb, vSky.a)), 1.0) * cloud.b;
}
