namespace Velmo;

/// <summary>A time of day for an area.</summary>
public sealed class LightSetting
{
    public required Sky SkyBox { get; init; }

    public required Color LightColor { get; init; }

    public float LightIntensity { get; init; } = 1;

    public static string PathOf(int id) => $"{ResourcePath.LIGHT_SETTING}/light_setting_{id}";
}
