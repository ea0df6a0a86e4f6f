/*
 * Holds the particle settings that AreaResources assigns to kinds of area markers; each marker of
 * that kind gets its own emitter.
 */
namespace Velmo;

/// <summary>What drifts, falls and splashes in the areas.</summary>
internal static class AreaParticles
{
    public static readonly ParticleStyle Snow = new()
    {
        Rate = 22,
        Box = new(22, 4, 22),
        Cone = 0,
        Speed = -0.4f,
        Lifetime = 8,
        Wobble = 0.25f,
        Size = (0.05f, 0.1f),
        FadeIn = 0.15f,
    };

    /// <summary>
    /// Copies Snow and changes only rate, colours and wobble. It must stay below Snow, because
    /// static fields are initialised in textual order.
    /// </summary>
    public static readonly ParticleStyle Petals =
        Snow with { Rate = 6, Colors = [Color.Hex(0xFFB5D0), Color.Hex(0xFFD6E4)], Wobble = 0.5f };

    /// <summary>
    /// Over a full lifetime the acceleration alone adds about 1.65 units of travel, half of 3 times
    /// 1.05 squared.
    /// </summary>
    public static readonly ParticleStyle FallingWater = new()
    {
        Rate = 45,
        Box = new(1.2f, 0.6f, 0.05f),
        Cone = 0,
        Speed = -1,
        Acceleration = new(0, -3, 0),
        Lifetime = 1.05f,
        Size = (0.1f, 0.22f),
        FadeIn = 0.3f,
    };

    public static readonly ParticleStyle Spray = new()
    {
        Rate = 14,
        Box = new(1.8f, 0.1f, 0.3f),
        Cone = 40,
        Speed = (0.4f, 0.9f),
        Drag = 1,
        Lifetime = 1.2f,
        Size = (0.3f, 0.55f),
        EndScale = 1.6f,
        FadeOut = 0.7f,
    };
}
