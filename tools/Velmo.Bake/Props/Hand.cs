using static Velmo.Bake.Shapes;

namespace Velmo.Bake;

/// <summary>
/// A soft right hand, cupped to lie on a seal. The fur is at the origin, the back faces +z and the fingers point to +y.
/// </summary>
internal static class Hand
{
    /// <summary>The seal's colliders only approximate its skin, so the hand keeps a little air beneath it.</summary>
    private const float CLEARANCE = 0.04f;

    private const float CUP_RADIUS = 0.36f;

    public static ModelNode Node()
    {
        Shape fingers = Blend(
            0.002f,
            Finger(0.037f, 0.052f, 0.084f, 0.0172f),
            Finger(0.011f, 0.015f, 0.098f, 0.0176f),
            Finger(-0.015f, -0.022f, 0.09f, 0.0172f),
            Finger(-0.039f, -0.057f, 0.066f, 0.0158f));
        Shape hand = Ellipsoid(0.06f, 0.06f, 0.026f).Moved(0, -0.017f, 0.002f)
            .Blend(fingers, 0.012f)
            .Blend(Capsule(new(0.03f, -0.038f, 0), new(0.084f, 0.002f, -0.002f), 0.022f, 0.018f), 0.012f)
            .Blend(Ellipsoid(0.038f, 0.04f, 0.022f).Moved(0, -0.058f, 0.006f), 0.014f);
        Shape cuff = Cylinder(0.049f, 0.03f, 0.014f).Scaled(new Vector3(1, 1, 0.64f)).Moved(0, -0.088f, 0.01f);

        MeshBuilder mesh = SurfaceNets.Mesh(hand, 0.003f, 1800)
            .Painted(Color.Hex(0xFFDDBF))
            .Occluded(hand.Blend(cuff), 0.025f, Color.Hex(0xF0BCA4))
            .Add(SurfaceNets.Mesh(cuff, 0.004f, 300).Painted(PropPalette.Coral));
        return new ModelNode("hand").Add(mesh.Warped(Cupped), Shading.Skin);
    }

    private static Vector3 Cupped(Vector3 p) =>
        p with { Z = p.Z + CLEARANCE - (p.X * p.X + MathF.Max(p.Y, 0) * p.Y) / (2 * CUP_RADIUS) };

    private static Shape Finger(float knuckleX, float tipX, float tipY, float radius) =>
        Capsule(new(knuckleX, 0.005f, 0), new(tipX, tipY, 0), radius * 0.95f, radius);
}
