namespace Velmo.Engine;

/// <summary>
/// How an emitter's particles are born, move and look. Lengths are in the emitter's units, times in seconds.
/// </summary>
public sealed record ParticleStyle
{
    public Sprite Sprite { get; init; } = RoundSprites.Glow;

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>How many are born at once when the emitter is enabled.</summary>
    public int Burst { get; init; }

    /// <summary>
    /// How many are born each second. An emitter with a rate never stops, and starts out in full flow.
    /// </summary>
    public float Rate { get; init; }

    /// <summary>The size of the box around the emitter in which they are born.</summary>
    public Vector3 Box { get; init; }

    /// <summary>How many degrees from the emitter's y axis they may set off; 180 is every way.</summary>
    public float Cone { get; init; } = 180;

    /// <summary>Keeps their directions in the x-y plane, for a 2D scene.</summary>
    public bool IsPlanar { get; init; }

    /// <summary>Leaves them behind when the emitter moves; otherwise they move and scale with it.</summary>
    public bool LeavesTrail { get; init; }

    public Spread Lifetime { get; init; } = 1;

    public Spread Speed { get; init; } = 1;

    public Vector3 Acceleration { get; init; }

    /// <summary>The rate per second at which they lose their speed.</summary>
    public float Drag { get; init; }

    /// <summary>How far they weave from side to side, as bubbles and snowflakes do.</summary>
    public float Wobble { get; init; }

    public Spread Size { get; init; } = 0.1f;

    /// <summary>The size at the end of life against that at birth.</summary>
    public float EndScale { get; init; } = 1;

    /// <summary>Degrees a second. Spinning particles start at any angle, the others upright.</summary>
    public Spread Spin { get; init; }

    /// <summary>Degrees a second about the upright axis, as a tossed coin turns.</summary>
    public Spread Flip { get; init; }

    /// <summary>The share of its life over which a particle appears.</summary>
    public float FadeIn { get; init; } = 0.05f;

    /// <summary>The share of its life over which it disappears.</summary>
    public float FadeOut { get; init; } = 0.3f;

    internal int Capacity => Burst + (int)MathF.Ceiling(Rate * Lifetime.Max);
}
