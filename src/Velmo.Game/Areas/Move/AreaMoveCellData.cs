namespace Velmo;

/// <summary>One of the player's areas as it stood when the list was filled.</summary>
public sealed record AreaMoveCellData(AreaTable Master, string AreaName, int CurrentUnitCount, bool IsCurrentArea)
{
    public static AreaMoveCellData Create(AreaTable master, UserAreaData area, bool isCurrentArea) =>
        new(master, area.AreaName, area.UnitCount, isCurrentArea);
}
