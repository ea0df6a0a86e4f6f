#include "world/shadow.glsl"

layout(location = 0) in vec3 aPosition;

uniform mat4 uModel;
uniform vec3 uWindow;

out float vHeight;

void main()
{
    vec3 position = (uModel * vec4(aPosition, 1.0)).xyz;
    vHeight = position.y;
    gl_Position = vec4((alongLightToGround(position) * uWindow.z + uWindow.xy) * 2.0 - 1.0, 0.0, 1.0);
}
