namespace Velmo;

/// <summary>What seals and areas are called on screen. A blank name is stored as it is, and gets a stand-in.</summary>
public static class DisplayName
{
    public static string Of(UserUnitData unit) =>
        string.IsNullOrWhiteSpace(unit.Name) ? TextProvider.Find("ui_unit_unnamed") : unit.Name;

    public static string Of(AreaTable area, string areaName) =>
        string.IsNullOrWhiteSpace(areaName) ? UserData.DefaultAreaName(area.Id) : areaName;
}
