#include "world/mesh.glsl"
#include "world/air.glsl"

out vec3 vPosition;
out vec3 vNormal;
out vec3 vAlbedo;
out vec4 vHaze;

void main()
{
    vPosition = worldPosition();
    vNormal = worldNormal();
    vAlbedo = albedo();
    vHaze = haze(vPosition);
    gl_Position = uViewProjection * vec4(vPosition, 1.0);
}
