#include "world/frame.glsl"

// The way from the sun's centre, as slopes to the right and up, and the opacity there.
layout(location = 0) in vec3 aRay;

out vec4 vColor;

void main()
{
    vec3 right = normalize(vec3(uToSun.z, 0.0, -uToSun.x));
    vec3 direction = uToSun + right * aRay.x + cross(uToSun, right) * aRay.y;
    vColor = vec4(mix(sqrt(uGlow), vec3(1.0, 1.0, 0.94), 0.25 + 0.7 * aRay.z), 1.0) * aRay.z;
    gl_Position = (uViewProjection * vec4(direction, 0.0)).xyww;
}
