namespace Velmo.Engine;

/// <summary>A time of day: the sky's colours, the sun's place in it and the light that fills the shade.</summary>
public sealed record Sky
{
    public static readonly Sky Noon = new();

    public static readonly Sky Morning = new()
    {
        SunYaw = 122,
        SunElevation = 36,
        Sunlight = Color.Hex(0xFFF6DE),
        Zenith = Color.Hex(0x5CBAFA),
        Horizon = Color.Hex(0xE8F6F6),
        Glow = Color.Hex(0xFFF0C4),
        Cloud = Color.Hex(0xFFFDF6),
        CloudShade = Color.Hex(0xE4DDF4),
        AmbientAbove = Color.Hex(0xC0C5EB),
        AmbientBelow = Color.Hex(0xD3C6BA),
        SeaSheen = 0.08f,
    };

    public static readonly Sky Sunset = new()
    {
        SunYaw = -58,
        SunElevation = 9,
        Sunlight = Color.Hex(0xFFE2A6),
        Zenith = Color.Hex(0x86A2EC),
        Horizon = Color.Hex(0xFFD0B4),
        Glow = Color.Hex(0xFFD88E),
        Cloud = Color.Hex(0xFFEEDA),
        CloudShade = Color.Hex(0xEBB0C4),
        AmbientAbove = Color.Hex(0xD6CAE8),
        AmbientBelow = Color.Hex(0xE4C6B2),
        SeaSheen = 0.26f,
    };

    /// <summary>The sun's bearing in degrees: 0 is along z, 90 along x.</summary>
    public float SunYaw { get; init; } = -118;

    /// <summary>Degrees above the horizon.</summary>
    public float SunElevation { get; init; } = 48;

    /// <summary>The <see cref="Sun.Color"/> that goes with this sky.</summary>
    public Color Sunlight { get; init; } = Color.Hex(0xFFF9DC);

    public Color Zenith { get; init; } = Color.Hex(0x45A6F5);

    /// <summary>Also the colour of the haze.</summary>
    public Color Horizon { get; init; } = Color.Hex(0xD9F0FC);

    /// <summary>The halo around the sun.</summary>
    public Color Glow { get; init; } = Color.Hex(0xFFF8DE);

    public Color Cloud { get; init; } = Color.White;

    public Color CloudShade { get; init; } = Color.Hex(0xCBDDF6);

    public Color AmbientAbove { get; init; } = Color.Hex(0xC0C1EA);

    public Color AmbientBelow { get; init; } = Color.Hex(0xD4C8BE);

    /// <summary>How much of the horizon's colour the sea takes on.</summary>
    public float SeaSheen { get; init; } = 0.02f;

    public Vector3 ToSun => Rotations.Euler(-SunElevation, SunYaw, 0).Rotate(Vector3.UnitZ);
}
