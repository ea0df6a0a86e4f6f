#include "world/air.glsl"

layout(location = 0) in vec3 aDirection;

#ifdef UNDERWATER
out vec3 vDirection;
#endif
out vec4 vColor;

void main()
{
#ifdef UNDERWATER
    vDirection = aDirection;
    vColor = vec4(backdrop(aDirection), 1.0);
#else
    vColor = vec4(sqrt(backdrop(aDirection)), 1.0);
#endif
    gl_Position = (uViewProjection * vec4(aDirection, 0.0)).xyww;
}
