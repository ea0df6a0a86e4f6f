/*
 * Lays a band round the neck for each piece and adds its ornament at or near the throat. The
 * ornaments have methods of their own because Ornaments joins them without the bands. Each of
 * those methods therefore has to return its mesh already placed on the neck.
 */
using static Velmo.Bake.Girth;
using static Velmo.Bake.PropPalette;
using static Velmo.Bake.Trinkets;

namespace Velmo.Bake;

/// <summary>What is worn round the neck.</summary>
internal static class Neckwear
{
    /// <summary>A collar slopes down to the chest, so what hangs from it is turned back by this much.</summary>
    private const float SLOPE_DEGREES = 32;

    public static MeshBuilder BowTie(Grain grain) =>
        Neck.Band(0.034f, 0.014f, grain.Of(36), 3).Painted(DeepCoral).Add(Tie(grain));

    /// <summary>
    /// Faces darken the more they look down. The stencil paints where its function is negative: a
    /// stripe from x -0.145 to -0.105 on the front half, while the constant 1 keeps it off the
    /// back.
    /// </summary>
    public static MeshBuilder Scarf(Grain grain) => Neck.Band(0.1f, 0.045f, grain.Of(32), grain.IsFine ? 5 : 4)
        .Painted(vertex => Color.Lerp(Red, DeepRed, Maths.Clamp01(-vertex.Normal.Y)))
        .Stencilled(p => p.Z > 0 ? MathF.Abs(p.X + 0.125f) - 0.02f : 1, Cream)
        .Add(Knot(grain));

    /// <summary>
    /// The studs sit at turns 0.1 to 0.9, which leaves turn 0 free for the bell.
    /// </summary>
    public static MeshBuilder BellCollar(Grain grain) => Neck.Band(0.055f, 0.018f, grain.Of(36)).Painted(Red)
        .Add(Many(grain.IsFine ? 9 : 0, i => Neck.Pin(Stud(PaleGold, 0.011f, 6, 0.6f), (i + 1) / 10f, 0.016f)))
        .Add(Bell(grain));

    /// <summary>What stands out from the collars at the throat, where the ground meets it as a seal naps.</summary>
    public static MeshBuilder Ornaments(Grain grain) => MeshBuilder.Join(Tie(grain), Knot(grain), Bell(grain));

    private static MeshBuilder Tie(Grain grain)
    {
        MeshBuilder Dot(float u, float v)
        {
            Vector3 at = BowLoop(u, v);
            // Two short steps along the loop span its surface, and their cross product is the
            // normal that the dot faces along. Swapping them would turn the dot inwards.
            Vector3 normal = Vector3.Cross(BowLoop(u + 0.01f, v) - at, BowLoop(u, v + 0.01f) - at);
            return Stud(Cream, 0.075f, 7, 0.25f).Turned(Rotations.Look(normal)).Moved(at).Paired();
        }

        MeshBuilder bow = Bow(Coral, DeepCoral, grain);
        if (grain.IsFine)
            bow.Add(MeshBuilder.Join(
                Dot(0.25f, 0.62f), Dot(0.15f, 0.49f), Dot(0.35f, 0.49f), Dot(0.155f, 0.7f), Dot(0.345f, 0.7f)));
        // Scaling comes after the dots are added, so their radius of 0.075 is in the bow's units
        // and ends up near 0.01.
        return AtThroat(bow.Scaled(0.135f), 0.028f);
    }

    private static MeshBuilder Knot(Grain grain)
    {
        const float KNOT_TURN = 0.075f;
        MeshBuilder End(float length, float swing, float lift)
        {
            Vector3 Path(float t) => new(0, -length * t, lift + 0.03f * t * (1.6f - t));
            // The stencils measure y along the straight strip: a bar around its middle and the
            // last 18 percent. They must run before the roll, which would slant them, and before
            // the fringe is added, which stays red.
            return Strip(Path, t => 0.036f + 0.016f * t, 0.028f, 2).Painted(Red)
                .Stencilled(p => MathF.Abs(p.Y + length * 0.5f) - 0.016f, Cream)
                .Stencilled(p => p.Y + length * 0.82f, Cream)
                .Add(Many(grain.IsFine ? 4 : 0, i => Primitives.Cylinder(0.011f, 0.008f, 0.036f, 4).Turned(pitch: 190)
                    .Moved(Path(1) + Vector3.UnitX * (i - 1.5f) * 0.026f).Painted(Red)))
                .Turned(roll: swing);
        }

        MeshBuilder knot = Bead(Color.Hex(0xFA7172), 1, grain.Of(9)).Scaled(0.054f, 0.056f, 0.04f).Moved(0, 0, 0.012f)
            .Add(End(0.17f, 20, 0.012f)).Add(End(0.135f, -22, -0.004f));
        return Neck.Pin(knot, KNOT_TURN, 0.035f);
    }

    private static MeshBuilder Bell(Grain grain)
    {
        const float RADIUS = 0.055f;
        MeshBuilder slit = Primitives
            .Tube(t => Rotations.Euler(20 + 80 * t, 0, 0).Rotate(Vector3.UnitZ) * (RADIUS - 0.002f), 0.0055f, 4, 4)
            .Add(Stud(Gold, 0.012f, 7).Moved(0, 0, RADIUS - 0.001f).Turned(pitch: 20));
        MeshBuilder bell = Primitives.Sphere(RADIUS, grain.Of(13)).Painted(Gold)
            .Add(Spun(DeepGold, grain.Of(13),
                (RADIUS - 0.002f, 0), (RADIUS + 0.004f, 0.007f), (RADIUS - 0.004f, 0.014f)))
            .Add(slit.Painted(Color.Hex(0x9A6420)))
            .Add(Primitives.Torus(0.017f, 0.006f, grain.Of(8), 4).Turned(pitch: 90)
                .Moved(0, RADIUS + 0.008f, -0.016f).Painted(DeepGold));
        // The loop's centre is 0.063 above the bell's, so this move brings it almost to the
        // origin, and AtThroat turns the bell about the loop it hangs from.
        return AtThroat(bell.Moved(0, -0.062f, 0), 0.04f);
    }

    private static MeshBuilder AtThroat(MeshBuilder ornament, float lift) =>
        ornament.Turned(pitch: -SLOPE_DEGREES).Moved(Neck.At(0, 0, lift));
}
