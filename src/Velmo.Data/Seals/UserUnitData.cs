/*
 * Describes one seal: its fixed type, skin and creation time, its name, what it wears, and how fed
 * and exercised it is. The two levels are not stored. Each is worked out by a DrainingLevel from a
 * base time, the moment at which it would have been 100, and recovering moves that time forward.
 * Accessories are kept as a plain list that the equip methods add to and remove from.
 */
using Velmo.Serialize;

namespace Velmo;

/// <summary>One seal. Seals are told apart by identity: two may well have the same name and look.</summary>
public sealed class UserUnitData(
    int type,
    long createdAt,
    string? name,
    long feedTime,
    long exerciseTime,
    int skinId,
    List<UserUnitEquipData>? equipments)
{
    /// <summary>
    /// Skin ids run from 0 to 3; SaveLimits refuses a moved save with another id.
    /// </summary>
    public const int SKIN_COUNT = 4;

    /// <summary>
    /// FindAll drops null entries from a loaded list and makes a new one, so the list passed in is
    /// not shared.
    /// </summary>
    private readonly List<UserUnitEquipData> _equipments = equipments?.FindAll(worn => worn is not null) ?? [];
    private long _feedTime = feedTime;
    private long _exerciseTime = exerciseTime;

    public UserUnitData() : this(UnitType.None, 0, "", 0) { }

    /// <summary>
    /// Both base times start at 0, the epoch, so a new seal counts as long drained until it is
    /// recovered; UserAreaData.AddUnit does that straight away.
    /// </summary>
    public UserUnitData(UnitType type, long currentUnixTime, string name, int skinId)
        : this((int)type, currentUnixTime, name, 0, 0, skinId, null) { }

    public UnitType UnitType { get; } = (UnitType)type;
    public long CreateAt { get; } = createdAt;
    public string Name { get; private set; } = name ?? "";
    public int SkinId { get; } = skinId;

    public IReadOnlyList<UserUnitEquipData> AllEquipments => _equipments;

    public bool HasEquipments => _equipments.Count > 0;

    /// <summary>
    /// Built afresh on each read, so it sees the latest base time. The interval is not saved with
    /// the seal: another interval gives another level for the same base time.
    /// </summary>
    private DrainingLevel Food => new(_feedTime, RemoteConfig.FOOD_REDUCE_INTERVAL);

    private DrainingLevel Exercise => new(_exerciseTime, RemoteConfig.EXERCISE_REDUCE_INTERVAL);

    public static int GetRandomSkinId() => Rng.Range(0, SKIN_COUNT);

    public void UpdateName(string name) => Name = name;

    public int CalcDaysSpentTogether(long currentUnixTime) => DateUtility.ElapsedDays(currentUnixTime, CreateAt);

    public int CalcCurrentFood(long unixTime) => Food.At(unixTime);

    public int CalcCurrentExercise(long unixTime) => Exercise.At(unixTime);

    /// <summary>
    /// With an interval of 60 and a base time 3000 seconds ago the level is 50; recovering 20 moves
    /// the base time 1200 seconds on, which gives 70. Reaching 100 sets it to now, and any surplus
    /// is lost.
    /// </summary>
    public void RecoverFood(int recoverSize, long unixTime) => _feedTime = Food.BaseTimeAfter(recoverSize, unixTime);

    public void RecoverExercise(int recoverSize, long unixTime) =>
        _exerciseTime = Exercise.BaseTimeAfter(recoverSize, unixTime);

    /// <summary>
    /// From 80 to 30 at an interval of 60 this is 3000 seconds; it is 0 if the level is already at
    /// the target or below.
    /// </summary>
    public long CalcFoodNotificationDelay(int current, int targetProgress) =>
        Food.SecondsToFall(current, targetProgress);

    public long CalcExerciseNotificationDelay(int current, int targetProgress) =>
        Exercise.SecondsToFall(current, targetProgress);

    /// <summary>The ids of the accessories worn at that point.</summary>
    public IEnumerable<int> GetEquipments(AccessoryAttachmentType attachmentType) =>
        _equipments.Where(worn => worn.Attachment == attachmentType).Select(worn => worn.AccessoryId);

    /// <summary>
    /// The query behind this runs lazily over the live list, so whoever loops over GetEquipments
    /// must not equip or unequip until the loop is done.
    /// </summary>
    public bool IsEquipped(AccessoryAttachmentType attachmentType, int accessoryId) =>
        GetEquipments(attachmentType).Contains(accessoryId);

    /// <summary>Whatever is worn at that point already stays on.</summary>
    public void Equip(AccessoryAttachmentType attachmentType, int accessoryId) =>
        _equipments.Add(new UserUnitEquipData(attachmentType, accessoryId));

    /// <summary>
    /// Clears the whole point. To swap an accessory, call this before Equip, as SaveLimits refuses
    /// a moved save with two at one point.
    /// </summary>
    public void UnEquip(AccessoryAttachmentType attachmentType) =>
        _equipments.RemoveAll(worn => worn.Attachment == attachmentType);

    /// <summary>
    /// Removes every matching entry, so an accessory added twice at this point goes completely.
    /// </summary>
    public void UnEquip(AccessoryAttachmentType attachmentType, int accessoryId) =>
        _equipments.RemoveAll(worn => worn.Attachment == attachmentType && worn.AccessoryId == accessoryId);

    internal static KeyTable<UserUnitData> Keys() => new KeyTable<UserUnitData>(
            read => new(
                read.Int(),
                read.Long(),
                read.Text(),
                read.Long(),
                read.Long(),
                read.Int(),
                read.Next<List<UserUnitEquipData>>()))
        .Key("0", unit => (int)unit.UnitType)
        .Key("1", unit => unit.CreateAt)
        .Key("2", unit => unit.Name)
        .Key("3", unit => unit._feedTime)
        .Key("4", unit => unit._exerciseTime)
        .Key("5", unit => unit.SkinId)
        .Key("6", unit => unit._equipments);
}
