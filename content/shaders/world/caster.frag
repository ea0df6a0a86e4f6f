#include "world/shadow.glsl"

in float vHeight;

out vec4 oCover;

void main()
{
    // The ground itself covers nothing.
    oCover = vec4(1.0, vHeight / TALLEST_CASTER, 0.0, 0.0) * step(0.02, vHeight);
}
