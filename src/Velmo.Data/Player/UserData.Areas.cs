namespace Velmo;

// The player's areas and the seals in them.
public sealed partial class UserData
{
    private const int PRICED_UNIT_ID = (int)UnitType.Adult;

    private readonly List<UserAreaData> _areas;

    public int AreaCount => _areas.Count;

    public int CurrentAreaIndex { get; private set; }

    public bool ExistArea(int areaIndex) => areaIndex >= 0 && areaIndex < _areas.Count;

    public UserAreaData? GetArea(int areaIndex) => ExistArea(areaIndex) ? _areas[areaIndex] : null;

    /// <summary>The area shown at home. <see cref="Instance"/> always has one.</summary>
    public UserAreaData GetCurrentArea() => GetArea(CurrentAreaIndex)!;

    public void ChangeCurrentArea(int areaIndex)
    {
        if (ExistArea(areaIndex))
            CurrentAreaIndex = areaIndex;
    }

    public bool IsAreaUnlocked(int areaIndex) => areaIndex == 0 || areaIndex < _areas.Count;

    /// <summary>Areas are bought strictly in order.</summary>
    public bool CanAreaUnlock(int areaIndex) => areaIndex <= 1 || IsAreaUnlocked(areaIndex - 1);

    /// <summary>The new area is named in the current language, and keeps that name if the language changes.</summary>
    public void AddArea() => _areas.Add(new UserAreaData(DefaultAreaName(_areas.Count)));

    public string GetAreaName(int areaIndex) => GetArea(areaIndex)?.AreaName ?? DefaultAreaName(areaIndex);

    public int GetAreaUnitCount(int areaIndex) => GetArea(areaIndex)?.UnitCount ?? 0;

    public bool HasRoomInCurrentArea() => GetCurrentArea().UnitCount < CurrentAreaCapacity;

    /// <summary>How many seals the current area holds at most. <see cref="Instance"/> has an area of the tables.</summary>
    public int CurrentAreaCapacity => MasterData.AreaMaster.Find(CurrentAreaIndex)?.MaxUnit ?? 0;

    /// <summary>
    /// The seals of the current area that are shown, in their order: at most as many as the roomiest area holds, for
    /// whom the world is made. An old or a damaged save may hold more, which are kept but not shown.
    /// </summary>
    public IEnumerable<UserUnitData> GetCurrentAreaUnitsShown() =>
        GetCurrentArea().Units.Take(MasterData.AreaMaster.All.Max(area => area.MaxUnit));

    public int GetTotalUnitCount() => _areas.Sum(area => area.UnitCount);

    public UserAreaData? FindAreaWithUnit(UserUnitData unit) => _areas.Find(area => area.Units.Contains(unit));

    /// <returns>False when the target is not owned or is full, or the seal is not the player's.</returns>
    public bool MoveUnit(UserUnitData unit, AreaTable targetAreaMaster)
    {
        if (GetArea(targetAreaMaster.Id) is not { } target
            || target.UnitCount >= targetAreaMaster.MaxUnit
            || FindAreaWithUnit(unit) is not { } source)
        {
            return false;
        }
        source.RemoveUnits(unit);
        target.AddUnit(unit);
        return true;
    }

    public int CalcNextUnitPrice() => MasterData.UnitMaster.Find(PRICED_UNIT_ID)!.CalcPrice(GetTotalUnitCount());

    /// <summary>How many seals, other than <paramref name="excludeUnit"/>, wear a copy of the accessory.</summary>
    public int CountEquipment(UserUnitData? excludeUnit, AccessoryTable accessory) => _areas
        .SelectMany(area => area.Units)
        .Count(unit => unit != excludeUnit && unit.IsEquipped(accessory.Attachment, accessory.Id));

    internal static string DefaultAreaName(int areaIndex) => TextProvider.Format("ui_area_name", areaIndex + 1);
}
