#include "world/mesh.glsl"
#include "world/air.glsl"
#include "world/light.glsl"

out vec3 vPosition;
out vec3 vInShade;
out vec3 vFromSun;

// Scenery fills most of the screen, so it is lit here and leaves each pixel only to ask how much sun it gets.
void main()
{
    vec3 position = worldPosition();
    vec3 normal = worldNormal();
    vec4 veil = haze(position);
    vec3 color = albedo() * (1.0 - veil.a);

    // A leaf lets the light through, whichever side is seen.
    float sun = mix(sunOn(normal, 0.35), 0.45 + 0.55 * abs(dot(normal, uToLight)), uSways);

    // Sunlight thrown back from the ground keeps the far side of a cliff from going dull.
    vec3 bounce = uSunlight * (0.38 * (1.0 - sun) * (1.0 - abs(normal.y)));
    vInShade = color * (ambientOn(normal) + bounce) + veil.rgb * veil.a;
    vFromSun = color * uSunlight * sun;
    vPosition = position;
    gl_Position = uViewProjection * vec4(position, 1.0);
}
