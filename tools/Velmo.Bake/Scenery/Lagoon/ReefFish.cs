/*
 * Builds each fish from one shared recipe, to which a species brings its half-sizes, its colours
 * and a function that marks the bare body.
 */
using static Velmo.Bake.Joinery;
using static Velmo.Bake.SceneryPalette;

namespace Velmo.Bake;

/// <summary>The little fish of the shoals, centred and with their heads towards +z.</summary>
internal static class ReefFish
{
    public static ModelNode[] Butterflyfish() =>
        Fish(0.16f, 0.115f, Color.Hex(0xFFD83C), Color.Hex(0xFFB030), body => Banded(body, Cream, 0.015f, 0.06f));

    public static ModelNode[] Clownfish() => Fish(0.11f, 0.062f, Color.Hex(0xFF8230), Color.Hex(0xFF8230), body =>
        Banded(Banded(body, Cream, 0.015f, 0.042f), Cream, -0.06f, -0.035f));

    public static ModelNode[] Damselfish() =>
        Fish(0.13f, 0.07f, Color.Hex(0xFF8FB4), Color.Hex(0xFFE070), body => body);

    public static ModelNode[] Sardine() => Fish(0.17f, 0.045f, Color.Hex(0x7CB4F0), Color.Hex(0xB4DCFA), body =>
        body.Graded(Color.White, -0.005f, Color.Hex(0x7CB4F0), 0.045f), sides: 5);

    /// <summary>
    /// Stencilled paints where the function is negative, here between the two planes. The cut puts
    /// vertices on the plane at from, and the 0.0001 takes their value just below zero, so a band
    /// narrower than a facet still has vertices inside it.
    /// </summary>
    private static MeshBuilder Banded(MeshBuilder body, Color color, float from, float to) =>
        body.Cut(point => point.Z - from).Stencilled(point => MathF.Max(from - point.Z, point.Z - to) - 0.0001f, color);

    private static ModelNode[] Fish(
        float length, float height, Color coat, Color fin, Func<MeshBuilder, MeshBuilder> markings, int sides = 6)
    {
        float width = 0.25f * length;
        MeshBuilder body = Egg(coat, width, length, height, sides).Turned(pitch: 90);
        MeshBuilder fins = Panel(fin, new(0, 0, -0.8f), new(0, 0.75f, -1.55f), new(0, -0.75f, -1.55f))
            .Add(Panel(fin, new(0, 0.8f, 0.35f), new(0, 1.35f, -0.45f), new(0, 0.5f, -0.7f)))
            .Scaled(1, height, length);
        // 0.78² + 0.16² + 0.58² is about 0.97, so the eyes sit almost on the surface of an
        // ellipsoid with these half-axes.
        MeshBuilder eyes = Disc(Navy, 0.11f * length, 5).Turned(yaw: -16, roll: -90)
            .Moved(0.78f * width, 0.16f * height, 0.58f * length).Paired();
        // Markings go on before the fins join, so bands leave the fins alone; the eyes come after
        // the sky light and keep their flat navy.
        return [new ModelNode("body").Add(markings(body).Add(fins.TwoSided()).SkyLit(0.5f).Add(eyes))];
    }
}
