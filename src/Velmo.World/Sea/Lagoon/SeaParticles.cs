/*
 * Describes the underwater particle effects as styles, built anew on each access, that
 * LagoonTemplate and others hand to a ParticleEmitter.
 */
namespace Velmo;

/// <summary>What rises and drifts under water.</summary>
internal static class SeaParticles
{
    /// <summary>
    /// Breath copies this style, so a change to the sprite, wobble, end scale or fade here alters
    /// the swimmers' bubbles too.
    /// </summary>
    public static ParticleStyle Vent => new()
    {
        Sprite = Sprite.Named("sea/bubble"),
        Rate = 3.5f,
        Box = new(0.2f, 0, 0.2f),
        Cone = 7,
        Speed = (0.55f, 0.8f),
        Lifetime = 5.5f,
        Wobble = 0.08f,
        Size = (0.05f, 0.15f),
        EndScale = 1.5f,
        FadeOut = 0.2f,
    };

    /// <summary>What a swimmer breathes out.</summary>
    public static ParticleStyle Breath => Vent with
    {
        Rate = 1.6f,
        Box = new(0.08f),
        LeavesTrail = true,
        Cone = 180,
        Speed = 0.12f,
        Acceleration = new(0, 0.5f, 0),
        Lifetime = (1.2f, 2.1f),
        Size = (0.03f, 0.08f),
    };

    /// <summary>
    /// LagoonTemplate hangs this at the fixed eye point, so the specks drift about the viewer.
    /// </summary>
    public static ParticleStyle Motes => new()
    {
        Colors = [Color.Hex(0xE8FFF8, 0.6f)],
        Rate = 18,
        Box = new(16, 4.5f, 16),
        Speed = 0.05f,
        Lifetime = 9,
        Wobble = 0.15f,
        Size = (0.025f, 0.055f),
        FadeIn = 0.3f,
    };
}
