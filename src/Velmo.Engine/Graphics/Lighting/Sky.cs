namespace Velmo.Engine;

/// <summary>A time of day: the sky's colours, the sun's place in it and the light that fills the shade.</summary>
public sealed record Sky
{
    public static readonly Sky Noon = new();

    public static readonly Sky Morning = new()
    {
        SunYaw = 118,
        SunElevation = 34,
        Sunlight = Color.Hex(0xFFF1DC),
        Zenith = Color.Hex(0x6FB4F0),
        Horizon = Color.Hex(0xFDEDE6),
        Glow = Color.Hex(0xFFE9BE),
        Cloud = Color.Hex(0xFFFAF4),
        CloudShade = Color.Hex(0xDDD5F0),
        AmbientAbove = Color.Hex(0xC6C4E6),
    };

    public static readonly Sky Sunset = new()
    {
        SunYaw = -62,
        SunElevation = 13,
        Sunlight = Color.Hex(0xFFD2A0),
        Zenith = Color.Hex(0x7F8FDC),
        Horizon = Color.Hex(0xFFCFAE),
        Glow = Color.Hex(0xFFC070),
        Cloud = Color.Hex(0xFFE4CC),
        CloudShade = Color.Hex(0xD9A3C0),
        AmbientAbove = Color.Hex(0xD2BADA),
        AmbientBelow = Color.Hex(0xDDB4A4),
    };

    /// <summary>The sun's bearing in degrees: 0 is along z, 90 along x.</summary>
    public float SunYaw { get; init; } = -128;

    /// <summary>Degrees above the horizon.</summary>
    public float SunElevation { get; init; } = 52;

    /// <summary>The <see cref="Sun.Color"/> that goes with this sky.</summary>
    public Color Sunlight { get; init; } = Color.Hex(0xFFF6E0);

    public Color Zenith { get; init; } = Color.Hex(0x4FA6F2);

    /// <summary>Also the colour of the haze.</summary>
    public Color Horizon { get; init; } = Color.Hex(0xD9F0FC);

    /// <summary>The halo around the sun.</summary>
    public Color Glow { get; init; } = Color.Hex(0xFFF8DE);

    public Color Cloud { get; init; } = Color.White;

    public Color CloudShade { get; init; } = Color.Hex(0xCBDDF6);

    public Color AmbientAbove { get; init; } = Color.Hex(0xC0C2E2);

    public Color AmbientBelow { get; init; } = Color.Hex(0xD2C2B0);

    public Vector3 ToSun => Rotations.Euler(-SunElevation, SunYaw, 0).Rotate(Vector3.UnitZ);
}
