namespace Velmo.Engine;

/// <summary>The air and the water of a place. A scene without one has these defaults.</summary>
public sealed class Atmosphere : Component
{
    /// <summary>
    /// The distance in metres at which half of a colour is lost to the haze, or under water to the fog.
    /// </summary>
    public float Visibility { get; set; } = 260;

    public Color ShallowWater { get; set; } = Color.Hex(0x4CE0DA);

    public Color DeepWater { get; set; } = Color.Hex(0x1490D6);

    /// <summary>How many metres the tips of foliage swing.</summary>
    public float Sway { get; set; } = 0.12f;

    /// <summary>
    /// Puts fog in the water's colours, a rippling surface, caustics and light shafts in the sky's place.
    /// </summary>
    public bool IsUnderwater { get; set; }

    /// <summary>The height of the surface that is seen from under water. It needs no mesh.</summary>
    public float SurfaceHeight { get; set; } = 6;

    /// <summary>The settings of a sunny lagoon seen from within.</summary>
    public static Atmosphere Underwater(float surfaceHeight) => new()
    {
        IsUnderwater = true,
        SurfaceHeight = surfaceHeight,
        Visibility = 16,
        ShallowWater = Color.Hex(0x62DCE6),
        DeepWater = Color.Hex(0x1A7CC8),
        Sway = 0.45f,
    };

    protected override void OnEnable() => RenderScene.Atmosphere = this;

    protected override void OnDisable()
    {
        if (RenderScene.Atmosphere == this)
            RenderScene.Atmosphere = null;
    }
}
