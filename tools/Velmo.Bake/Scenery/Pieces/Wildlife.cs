/*
 * Builds each animal as a coloured mesh, with methods that share no state and depend on their
 * arguments alone. The gull and penguin are put together from small mesh parts: whatever comes in
 * twos is built once at positive x and then paired. The whale's body starts as blended distance
 * fields, which are meshed in one go before the spout and an eye are added as separate meshes.
 */
using static Velmo.Bake.Joinery;
using static Velmo.Bake.SceneryPalette;

namespace Velmo.Bake;

/// <summary>The seals' quiet neighbours.</summary>
internal static class Wildlife
{
    /// <summary>
    /// Paired closes the inner chain only, so wing, eye and leg are doubled while body, head and
    /// beak stay single.
    /// </summary>
    public static MeshBuilder Gull() => Egg(Snow, 0.09f, 0.095f, 0.16f, 8).Turned(pitch: -15).Moved(0, 0.17f, 0)
        .Add(Ball(Snow, 0.07f).Moved(0, 0.3f, 0.09f)).Add(Beak(0.022f, 0.08f).Moved(0, 0.295f, 0.15f))
        .Add(Egg(Stone, 0.03f, 0.06f, 0.16f, 6).Turned(yaw: 12).Moved(0.07f, 0.18f, -0.07f)
            .Add(Ball(Navy, 0.012f, 4).Moved(0.048f, 0.32f, 0.135f))
            .Add(Rod(Orange, new(0.03f, -0.02f, 0), new(0.03f, 0.1f, 0), 0.009f, 3)).Paired());

    public static MeshBuilder Penguin(bool isChick = false)
    {
        Color coat = isChick ? Color.Hex(0xA3AEC2) : Color.Hex(0x52698C);
        // The stencil value changes sign on the front of the body: at y = 0.27 that is at z =
        // 0.124. Above 0.57 the limit climbs quickly, to about 0.186 at y = 0.66, which lies
        // beyond the head's radius of 0.1 there.
        MeshBuilder body = Spun(
                coat, 12, (0.13f, 0), (0.22f, 0.12f), (0.225f, 0.27f), (0.18f, 0.44f),
                (0.155f, 0.56f), (0.1f, 0.66f), (0, 0.7f))
            .Stencilled(point =>
                0.11f + 0.9f * MathF.Max(point.Y - 0.57f, 0) - point.Z + 0.05f * (0.55f - point.Y), Snow);
        MeshBuilder side = Egg(coat, 0.03f, 0.16f, 0.07f, 6).Turned(roll: 28).Moved(0.25f, 0.3f, 0)
            .Add(Egg(Orange, 0.055f, 0.025f, 0.08f, 5).Moved(0.08f, 0.02f, 0.16f))
            .Add(Ball(Navy, 0.02f, 5).Moved(0.06f, 0.55f, 0.142f));
        return body.Add(side.Paired()).Add(Beak(0.035f, 0.08f).Moved(0, 0.51f, 0.155f)).Scaled(isChick ? 0.62f : 1);
    }

    /// <summary>Swims along x with its back out of the water, and blows.</summary>
    public static MeshBuilder Whale()
    {
        // Pairing mirrors across x = 0, so it has to come before the flukes move to the tail at x
        // = -4.3.
        Shape flukes = Shapes.Ellipsoid(0.8f, 0.34f, 0.25f).Turned(roll: 32).Moved(0.55f, 1.7f, 0).Paired();
        Shape body = Shapes.Ellipsoid(2.6f, 1.7f, 1.7f)
            .Blend(Shapes.Capsule(new(-2, -0.4f, 0), new(-3.8f, 0, 0), 0.9f, 0.5f), 0.6f)
            .Blend(Shapes.Capsule(new(-3.8f, 0, 0), new(-4.3f, 1.3f, 0), 0.5f, 0.28f), 0.3f)
            .Blend(flukes.Moved(-4.3f, 0, 0), 0.2f);
        // The path starts at y = 1.6, just under the back, peaks at 3.1 near t = 0.74 and droops
        // to about 2.87.
        MeshBuilder spout = Primitives
            .Tube(t => new(0, 1.6f + 1.5f * float.SinPi(0.68f * t), 0.95f * t * t),
                t => 0.05f + 0.16f * float.SinPi(t * t), 6, 4)
            .Ringed(5).Moved(0.7f, 0, 0).Painted(Snow).SkyLit(0.7f);
        return SurfaceNets.Mesh(body, 0.16f, 460).Graded(Color.Hex(0x7C9EDC), 0, Color.Hex(0xA9C4F2), 1.7f).Add(spout)
            .Add(Ball(Navy, 0.14f, 6).Moved(body.Hit(new(1.5f, 0.7f, 4), -Vector3.UnitZ)));
    }

    private static MeshBuilder Beak(float radius, float length) =>
        Spun(Orange, 5, (radius, 0), (0, length)).Turned(pitch: 90);
}
