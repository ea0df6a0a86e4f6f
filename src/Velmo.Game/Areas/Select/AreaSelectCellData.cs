/*
 * Copies an area's state from the player's data when constructed, so later changes need a new
 * object; only the name can be updated in place, which is enough after a rename.
 */
namespace Velmo;

/// <summary>One area as it stood when the list was last filled.</summary>
public sealed class AreaSelectCellData(AreaTable master, UserData player)
{
    public AreaTable Master { get; } = master;

    public string AreaName { get; private set; } = player.GetAreaName(master.Id);

    public int CurrentUnitCount { get; } = player.GetAreaUnitCount(master.Id);

    public bool IsUnlocked { get; } = player.IsAreaUnlocked(master.Id);

    public bool CanUnlock { get; } = player.CanAreaUnlock(master.Id);

    public bool IsCurrentArea { get; } = master.Id == player.CurrentAreaIndex;

    public void UpdateAreaName(string name) => AreaName = name;
}
