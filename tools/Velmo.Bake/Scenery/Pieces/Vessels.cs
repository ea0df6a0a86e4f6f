/*
 * Builds boats, a buoy and a balloon as plain meshes. Gunwale gives the rim of a hull for any
 * turn; Shell hangs the hull's surface from it and Hull paints that surface. Each boat starts from
 * Hull and adds its fittings, and the sailboat's deck and the rowboat's rail follow Gunwale again,
 * so a change there moves them all.
 */
using static Velmo.Bake.Joinery;
using static Velmo.Bake.SceneryPalette;

namespace Velmo.Bake;

/// <summary>What floats or flies. Boats point along x, so that they show their sides.</summary>
internal static class Vessels
{
    public static MeshBuilder Sailboat(Color color)
    {
        // The sign of foot decides on which side of the mast the sail lies. The second stencil
        // repaints everything below 1.45, which leaves a stripe from 1.45 to 1.9.
        MeshBuilder Sail(float foot, float top, Color stripe) => Primitives
            .Sheet(2, 3, (u, v) =>
                new(foot * u * (1 - v) * (1 + 0.35f * v), 0.85f + (top - 0.85f) * v, 0.2f * float.SinPi(u) * (1 - v)))
            .Painted(Cream).Stencilled(point => point.Y - 1.9f, stripe).Stencilled(point => point.Y - 1.45f, Cream)
            .TwoSided().SkyLit(0.6f);
        return Hull(color).Add(Patch(Timber, Timber, 16, turn => Gunwale(turn).Flat() * 0.97f).Moved(0, 0.42f, 0))
            .Add(Post(Bark, 0.04f, 4.1f, 4)).Add(Sail(-1.6f, 3.9f, color).Moved(-0.08f, 0, 0))
            .Add(Sail(1.25f, 3.3f, Cream).Moved(0.1f, 0, 0))
            .Add(Panel(Sunny, new(0, 4.1f, 0), new(0, 3.85f, 0), new(0.5f, 3.98f, 0)).TwoSided().SkyLit());
    }

    /// <summary>
    /// The inside is a second shell, flipped to face inwards. Its floor lies at -0.15 * 0.6 + 0.18
    /// = 0.09, above the outer bottom.
    /// </summary>
    public static MeshBuilder Rowboat(Color color) => Hull(color)
        .Add(Shell().Scaled(0.96f, 0.6f, 0.92f).Moved(0, 0.18f, 0).Flipped()
            .Graded(Shaded(Timber), 0.05f, Timber, 0.45f))
        .Add(Primitives.Tube(Gunwale, 0.05f, 16, 4).Painted(Cream))
        .Add(Block(Timber, 0.26f, 0.05f, 1).Moved(0.5f, 0.32f, 0).Paired())
        .Add(Rod(Rope, new(-0.6f, 0.4f, -0.2f), new(0.7f, 0.56f, 0.8f), 0.025f, 4));

    /// <summary>
    /// The portholes lie at z = 0.77, just proud of the cabin wall at 0.75, and Ringed copies them
    /// to the other side.
    /// </summary>
    public static MeshBuilder Steamer(Color color) => Hull(color).Scaled(2.2f, 2, 2)
        .Add(Block(Cream, 3.2f, 1.5f, 1.5f, 0.15f).Moved(0, 0.4f, 0))
        .Add(Block(Cream, 1.4f, 0.8f, 1.2f, 0.15f).Moved(0.6f, 1.8f, 0))
        .Add(Many(4, i => Disc(Navy, 0.16f, 8).Turned(pitch: 90).Moved(0.7f * i - 1.05f, 1.4f, 0.77f)).Ringed(2))
        .Add(Spun(Sunny, 8, (0.36f, 1.8f), (0.33f, 2.8f))
            .Add(Spun(Navy, 8, (0.34f, 2.8f), (0.33f, 3.1f))).Moved(-0.8f, 0, 0))
        .Add(Many(3, i => Ball(Snow, 0.3f + 0.13f * i).SkyLit(0.6f).Moved(-1 - 0.75f * i, 3.6f + 0.5f * i, 0)));

    public static MeshBuilder Buoy(Color color) => Spun(color, 9, (0.36f, -0.1f), (0.4f, 0.12f), (0.22f, 0.28f))
        .Add(Spun(Cream, 9, (0.22f, 0.28f), (0.15f, 0.56f))).Add(Spun(color, 9, (0.15f, 0.56f), (0.07f, 0.85f)))
        .Add(Ball(Sunny, 0.11f, 6).Moved(0, 0.9f, 0)).Turned(roll: 7);

    public static MeshBuilder Balloon(Color color)
    {
        // Maps v to radius and height, from the mouth to a closed top. An even number of stripes
        // keeps the two colours alternating across the seam.
        Func<float, Vector2> profile =
            Curves.Through(new Vector2(0.45f, 1.2f), new(1.5f, 2.5f), new(2.1f, 4), new(1.55f, 5.4f), new(0, 6));
        return Striped(12, 1, 8, i => i % 2 == 0 ? color : Cream, (u, v) => Around(u, profile(v).X, profile(v).Y))
            .Add(Block(Bark, 0.7f, 0.5f, 0.7f))
            .Add(Rod(Bark, new(0.3f, 0.5f, 0.3f), new(0.32f, 1.25f, 0.32f), 0.03f, 3).Ringed(4))
            .SkyLit(0.35f);
    }

    private static Vector3 Gunwale(float turn)
    {
        Vector3 way = Around(turn);
        // The rim rises from 0.45 amidships to 0.61 at the ends, where the fourth power keeps the
        // middle nearly flat.
        return new(1.5f * way.X, 0.45f + 0.16f * MathF.Pow(way.X, 4), 0.6f * way.Z * (1 - 0.3f * way.X * way.X));
    }

    /// <summary>
    /// At v = 0 the power is zero, so the surface closes to a point at y = -0.15; at v = 1 it meets
    /// the rim.
    /// </summary>
    private static MeshBuilder Shell() => Primitives.Sheet(16, 3, (u, v) =>
        (Gunwale(u) * MathF.Pow(v, 0.35f)) with { Y = float.Lerp(-0.15f, Gunwale(u).Y, v * v) });

    private static MeshBuilder Hull(Color color) => Shell().Painted(color).Stencilled(point => 0.34f - point.Y, Cream);
}
