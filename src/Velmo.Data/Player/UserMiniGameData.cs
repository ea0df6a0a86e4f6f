/*
 * Stores a level and a single base time, and works out stamina from them on demand. Each query
 * passes the base time, the level's limits and the current time to StaminaUtility, so no timer has
 * to run. Spending or regaining a point only moves the base time.
 */
using Velmo.Serialize;

namespace Velmo;

/// <summary>The mini game's level, and its stamina, whose maximum and pace depend on that level.</summary>
public sealed class UserMiniGameData(long staminaBaseTime, int level)
{
    private long _staminaBaseTime = staminaBaseTime;

    public UserMiniGameData() : this(0, 0) { }

    public int Level { get; private set; } = level;

    /// <summary>
    /// The table returns its nearest row for a level outside it, so this is never null.
    /// </summary>
    public MiniGameLevelTable LevelMaster => MasterData.MiniGameLevelMaster.Find(Level);

    public bool IsMaxLevel => Level == MasterData.MiniGameLevelMaster.MaxLevel;

    public bool CanLevelUp => !IsMaxLevel;

    private int MaxStamina => LevelMaster.MaxStamina;

    private int Interval => LevelMaster.StaminaRecoverInterval;

    public int CurrentStamina(long currentUnixTime) =>
        StaminaUtility.CalcCurrentStamina(_staminaBaseTime, MaxStamina, Interval, currentUnixTime);

    public long CalcSecToRecover(long currentUnixTime) =>
        StaminaUtility.CalcRemainNextRecoverSeconds(_staminaBaseTime, MaxStamina, Interval, currentUnixTime);

    /// <summary>
    /// The current stamina is worked out from the old base time before that is replaced.
    /// </summary>
    public void ConsumeStamina(long currentUnixTime) => _staminaBaseTime = StaminaUtility.CalcBaseTimeAfterConsume(
        _staminaBaseTime, MaxStamina, Interval, CurrentStamina(currentUnixTime), 1, currentUnixTime);

    public void RecoverStamina() =>
        _staminaBaseTime = StaminaUtility.CalcBaseTimeAfterRecover(_staminaBaseTime, Interval, 1);

    /// <summary>
    /// The top level needs its own case, because looking up the level after it would return the top
    /// row again, with its price.
    /// </summary>
    public int CalcLevelUpPrice() => IsMaxLevel ? int.MaxValue : MasterData.MiniGameLevelMaster.Find(Level + 1).Price;

    public void LevelUp(int level)
    {
        if (CanLevelUp)
            Level = level;
    }

    /// <summary>
    /// Takes over the level of the nearest row: if the rows run from 0 to 9, a stored 12 becomes 9.
    /// </summary>
    internal void Repair() => Level = LevelMaster.Level;

    internal static KeyTable<UserMiniGameData> Keys() => new KeyTable<UserMiniGameData>(
            read => new(read.Long(), read.Int()))
        .Key("1", game => game._staminaBaseTime)
        .Key("2", game => game.Level);
}
