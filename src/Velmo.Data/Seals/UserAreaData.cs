using Velmo.Serialize;

namespace Velmo;

/// <summary>One area: its name, and its seals in the order in which they came.</summary>
public sealed class UserAreaData(List<UserUnitData>? units, string? areaName)
{
    private const int NEW_UNIT_LEVEL = 25;

    private List<UserUnitData> _units = units?.FindAll(unit => unit is not null) ?? [];

    public UserAreaData() : this(null, null) { }

    public UserAreaData(string areaName) : this(null, areaName) { }

    public IReadOnlyList<UserUnitData> Units => _units;

    public int UnitCount => _units.Count;

    public string AreaName { get; private set; } = areaName ?? "";

    public void UpdateAreaName(string areaName) => AreaName = areaName;

    public UserUnitData AddUnit(UnitType type, long currentUnixTime, string unitName) =>
        AddUnit(type, currentUnixTime, unitName, UserUnitData.GetRandomSkinId());

    /// <summary>A new seal arrives hungry and restless.</summary>
    public UserUnitData AddUnit(UnitType type, long currentUnixTime, string unitName, int skinId)
    {
        var unit = new UserUnitData(type, currentUnixTime, unitName, skinId);
        unit.RecoverFood(NEW_UNIT_LEVEL, currentUnixTime);
        unit.RecoverExercise(NEW_UNIT_LEVEL, currentUnixTime);
        AddUnit(unit);
        return unit;
    }

    public void AddUnit(UserUnitData unit) => _units.Add(unit);

    /// <summary>The seal after this one, round and round; the seal itself if it does not live here.</summary>
    public UserUnitData GetNextUnit(UserUnitData current)
    {
        int index = _units.IndexOf(current);
        return index < 0 ? current : _units[(index + 1) % _units.Count];
    }

    public void RemoveUnits(UserUnitData unit) => _units.Remove(unit);

    /// <summary>Removes that many seals at random.</summary>
    public void RemoveUnits(int removeCount) => _units = [.. LinqUtility.Shuffle(_units).SkipLast(removeCount)];

    public void RemoveAllUnits() => _units.Clear();

    /// <summary>
    /// Takes out every seal that has starved, but only the first that has run out of exercise: the player gets a chance
    /// to take the others swimming.
    /// </summary>
    /// <returns>The seals taken out, in their order.</returns>
    public List<UserUnitData> RemoveDeadUnits()
    {
        long now = TimeProvider.UnixTimeNow;
        bool Starved(UserUnitData unit) => unit.CalcCurrentFood(now) <= 0;

        UserUnitData? unexercised = _units.Find(unit => !Starved(unit) && unit.CalcCurrentExercise(now) <= 0);
        List<UserUnitData> dead = _units.FindAll(unit => Starved(unit) || unit == unexercised);
        _units = _units.FindAll(unit => !dead.Contains(unit));
        return dead;
    }

    internal static KeyTable<UserAreaData> Keys() => new KeyTable<UserAreaData>(
            read => new(read.Next<List<UserUnitData>>(), read.Text()))
        .Key("0", area => area._units)
        .Key("1", area => area.AreaName);
}
