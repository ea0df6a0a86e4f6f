/*
 * Makes things for the seabed from simple solids and curved sheets, modelled about the origin for
 * the layout to place. Those with a single matt finish are returned as plain meshes, which convert
 * to set pieces by themselves; the chest and the shell return two parts, because their gold and
 * pearl are glossy. Hinged parts are turned while the hinge is at the origin and moved afterwards,
 * so the order of those calls matters.
 */
using static Velmo.Bake.Joinery;
using static Velmo.Bake.SceneryPalette;

namespace Velmo.Bake;

/// <summary>What lies on the bottom for a diver to find.</summary>
internal static class Sunken
{
    public static MeshBuilder Anchor()
    {
        Color iron = Color.Hex(0x7488AC);
        // An arc of radius 0.58 about (0, 0.62), from the foot of the shank to about (0.56, 0.48),
        // where the fluke sits.
        MeshBuilder arm = Primitives
            .Tube(t => new(0.58f * float.SinPi(0.42f * t), 0.62f - 0.58f * float.CosPi(0.42f * t), 0), 0.065f, 5)
            .Add(Primitives.Cylinder(0.14f, 0, 0.28f, 6).Turned(roll: -14).Moved(0.55f, 0.44f, 0));
        return Rod(iron, new(0, 0.05f, 0), new(0, 1.35f, 0), 0.065f)
            .Add(Rod(Timber, new(-0.36f, 1.15f, 0), new(0.36f, 1.15f, 0), 0.055f))
            .Add(Primitives.Torus(0.13f, 0.035f, 10, 5).Turned(pitch: 90).Moved(0, 1.46f, 0).Painted(iron))
            .Add(arm.Paired().Painted(iron));
    }

    /// <summary>Open, and full of coins.</summary>
    public static SetPiece Chest()
    {
        Color wood = Color.Hex(0xC4804E), gold = Color.Hex(0xFFCB45);
        // Flattening has to follow the roll that lays the cylinder along x; before it, the scale
        // would shorten the lid instead.
        MeshBuilder Lid(Color color, float radius, float length) => Primitives.Cylinder(radius, radius, length, 12)
            .Moved(0, -length / 2, 0).Turned(roll: 90).Scaled(1, 0.45f, 1).Painted(color);
        MeshBuilder lid = Lid(wood, 0.3f, 0.95f).Add(Lid(gold, 0.32f, 0.09f).Moved(0.33f, 0, 0).Paired());
        // The lid's back edge is moved to the origin, swung open there, and then carried to the
        // top of the box's back.
        MeshBuilder box = Block(wood, 0.95f, 0.48f, 0.6f, 0.04f)
            .Add(Block(gold, 0.09f, 0.49f, 0.63f).Moved(0.33f, 0, 0).Paired())
            .Add(Block(gold, 0.14f, 0.16f, 0.05f, 0.02f).Moved(0, 0.28f, 0.31f))
            .Add(lid.Moved(0, 0.06f, 0.3f).Turned(pitch: -80).Moved(0, 0.46f, -0.3f));
        MeshBuilder coins = Egg(gold, 0.42f, 0.15f, 0.26f).Moved(0, 0.47f, 0).Add(Many(9, i =>
            Disc(Pale(gold, 0.2f), 0.07f, 8).Turned(pitch: 25)
                .Moved(Around(i * 0.037f - 0.15f, 0.5f + 0.13f * (i % 3), 0.05f))));
        return new((box, Shading.Matte), (coins, Shading.Gloss));
    }

    /// <summary>A giant scallop that shows its pearl.</summary>
    public static SetPiece PearlShell()
    {
        const int RIBS = 7;
        // Points with v = 1 all fall on the hinge. The rim, at v = 0, is 0.95 out in the middle
        // and 0.68 at the sides.
        MeshBuilder valve = Striped(RIBS, 3, 4, i => Pale(Pink, 0.1f + i % 2 * 0.35f), (u, v) => Around(
            (u - 0.5f) * 0.36f,
            (1 - v) * (0.68f + 0.2f * float.SinPi(u) + 0.07f * MathF.Abs(float.SinPi(RIBS * u))),
            -0.16f * float.SinPi(v) * float.SinPi(u))).TwoSided();
        MeshBuilder lid = valve.Turned(roll: 180).Turned(pitch: -78);
        return new(
            (valve.Turned(pitch: -6).Add(lid).Moved(0, 0.14f, -0.35f), Shading.Matte),
            (Ball(Cream, 0.17f, 14).Moved(0, 0.22f, 0.08f), Shading.Gloss));
    }

    /// <summary>
    /// The second stencil repaints what is below 0.33 and so leaves a cream stripe up to 0.43;
    /// swapped, the cream would reach the foot.
    /// </summary>
    public static MeshBuilder Jar() => Spun(
            Terracotta, 10, (0, 0), (0.16f, 0), (0.3f, 0.25f), (0.31f, 0.45f),
            (0.14f, 0.66f), (0.19f, 0.78f), (0.14f, 0.78f))
        .Stencilled(point => point.Y - 0.43f, Cream).Stencilled(point => point.Y - 0.33f, Terracotta)
        .Add(Disc(Navy, 0.14f).Moved(0, 0.78f, 0));

    /// <summary>A sailing boat that has settled on its side. It lies along x.</summary>
    public static MeshBuilder Wreck() => Vessels.Rowboat(Teal)
        .Add(Post(Bark, 0.05f, 1.9f, 6).Moved(0.1f, 0, 0))
        .Add(TornSail())
        .Scaled(1.9f).Turned(pitch: 18, roll: 9).Moved(0, 0.25f, 0);

    /// <summary>
    /// The sine tatters the foot, which lies at 0.75 for u = 0 and 0.91 for u = 1/6; six columns
    /// put vertices on just these lows and peaks.
    /// </summary>
    private static MeshBuilder TornSail() => Primitives
        .Sheet(6, 4, (u, v) => new(
            0.05f - 1.05f * u * (1 - v),
            0.75f + 1.05f * v + 0.16f * (1 - v) * MathF.Abs(float.SinPi(3 * u)),
            0.18f * float.SinPi(u) * (1 - v)))
        .Painted(Cream).Stencilled(point => point.Y - 1.35f, Coral).Stencilled(point => point.Y - 1.15f, Cream)
        .TwoSided().SkyLit(0.5f);
}
