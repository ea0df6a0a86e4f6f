namespace Velmo;

/// <summary>The ad unit id of each advert format, for one platform and kind of build.</summary>
public sealed record AdUnitSettings(string Banner, string Interstitial, string Reward)
{
    public static AdUnitSettings None { get; } = new("", "", "");

    internal static AdUnitSettings From(SettingValues values, string section) =>
        new(values[$"{section}:Banner"], values[$"{section}:Interstitial"], values[$"{section}:Reward"]);
}
