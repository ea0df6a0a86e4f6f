/*
 * Keeps a player's login times, visit count, point reward clock and gimmick stamina as plain
 * numbers that are saved under short keys. Callers pass in the current Unix time in seconds, and
 * the calculations compare it with a stored one. A login goes through UpdateLoginTime, which
 * measures the gap and then moves the login time on. A reward takes two calls: CalcReceivePoint
 * works out the points without changing anything, and UpdateReceivePointTime starts the next
 * count. StaminaUtility does the stamina arithmetic on one stored base time.
 */
using Velmo.Serialize;
using static Velmo.GameParams;

namespace Velmo;

/// <summary>The player's history: logins, the daily point reward, the user id and the home gimmick's stamina.</summary>
public sealed class UserPlayData(
    long playStartTime,
    int playDays,
    long lastLoginTime,
    long receivedPointTime,
    int appReviewRequested,
    string? userId,
    long gimmickStamina)
{
    private const int MAX_STAMINA = Gimmick.MAX_STAMINA;
    private const int STAMINA_INTERVAL = Gimmick.MAX_STAMINA_RECOVER_INTERVAL;

    private long _playStartTime = playStartTime;
    private long _receivedPointTime = receivedPointTime;
    private int _appReviewRequested = appReviewRequested;
    /// <summary>
    /// A base time rather than a count: StaminaUtility derives the current stamina from it, so
    /// nothing has to tick while the game is closed.
    /// </summary>
    private long _gimmickStamina = gimmickStamina;

    public UserPlayData() : this(0, 0, 0, 0, 0, "", 0) { }

    /// <summary>The calendar days, after the first, on which the player came.</summary>
    public int PlayDays { get; private set; } = playDays;

    public long LastLoginTime { get; private set; } = lastLoginTime;
    public string UserId { get; private set; } = userId ?? "";
    public bool AppReviewRequested => _appReviewRequested != 0;

    public void FinishRequestAppReview() => _appReviewRequested = 1;

    /// <summary>
    /// The login time is set too, so that the next UpdateLoginTime measures from the start of play
    /// and not from 0.
    /// </summary>
    public void UpdatePlayStartTime(long currentUnixTime) => _playStartTime = LastLoginTime = currentUnixTime;

    public void UpdateLoginTime(long currentUnixTime, out long elapsedSecFromLastLogin, out int elapsedDays)
    {
        // Both gaps are taken before LastLoginTime is overwritten below; afterwards they would
        // come out as nothing.
        elapsedSecFromLastLogin = CalcElapsedSecSinceLastLogin(currentUnixTime);
        elapsedDays = DateUtility.ElapsedDays(currentUnixTime, LastLoginTime);
        // One visit counts once, however long the absence: after five days away PlayDays still
        // grows by 1.
        if (elapsedDays > 0)
            PlayDays++;
        LastLoginTime = currentUnixTime;
    }

    public long CalcElapsedSecSinceLastLogin(long currentUnixTime) => currentUnixTime - LastLoginTime;

    public void GenerateUserId() => UserId = Guid.NewGuid().ToString();

    /// <returns>Whether there was no id, so that there is now something to save.</returns>
    public bool GenerateUserIdIfNeeded()
    {
        if (UserId.Length > 0)
            return false;
        GenerateUserId();
        return true;
    }

    /// <summary>The points collected since the last reward. At the default rate a whole day gives 199.</summary>
    public int CalcReceivePoint(long currentUnixTime)
    {
        // While no reward has been taken the stored time is 0, so this counts from the epoch and
        // the cap below decides the points.
        long elapsed = currentUnixTime - _receivedPointTime;
        if (elapsed < DailyBonus.RECEIVABLE_MIN_SEC)
            return 0;
        float seconds = Math.Min(elapsed, DailyBonus.MAX_STORED);
        // The cast drops the fraction. At a rate of 0.5, 300 seconds within the limits give 300 *
        // 0.5 / 60 = 2.5, so 2 points.
        return (int)(seconds * RemoteConfig.DAILY_BONUS_RATE_PER_MINUTES / 60f);
    }

    /// <summary>
    /// Can be false even after the minimum time, when the rate is so low that the points round down
    /// to 0.
    /// </summary>
    public bool CanReceivePoint(long currentUnixTime) => CalcReceivePoint(currentUnixTime) > 0;

    public void UpdateReceivePointTime(long currentUnixTime) => _receivedPointTime = currentUnixTime;

    public int CurrentGimmickStamina(long currentUnixTime) =>
        StaminaUtility.CalcCurrentStamina(_gimmickStamina, MAX_STAMINA, STAMINA_INTERVAL, currentUnixTime);

    public long CalcSecToRecoverGimmickStamina(long currentUnixTime) =>
        StaminaUtility.CalcRemainNextRecoverSeconds(_gimmickStamina, MAX_STAMINA, STAMINA_INTERVAL, currentUnixTime);

    /// <summary>
    /// The stamina at this moment goes in along with the old base time, and the result replaces
    /// that base time with one point spent.
    /// </summary>
    public void ConsumeGimmickStamina(long currentUnixTime) =>
        _gimmickStamina = StaminaUtility.CalcBaseTimeAfterConsume(
            _gimmickStamina, MAX_STAMINA, STAMINA_INTERVAL, CurrentGimmickStamina(currentUnixTime), 1, currentUnixTime);

    public void RecoverGimmickStamina(int recoverSize) =>
        _gimmickStamina = StaminaUtility.CalcBaseTimeAfterRecover(_gimmickStamina, STAMINA_INTERVAL, recoverSize);

    /// <summary>
    /// The reads, the keys and the constructor's parameters share one order, so a new value has to
    /// go into the same place in all three. The keys skip 4.
    /// </summary>
    internal static KeyTable<UserPlayData> Keys() => new KeyTable<UserPlayData>(
            read => new(read.Long(), read.Int(), read.Long(), read.Long(), read.Int(), read.Text(), read.Long()))
        .Key("1", play => play._playStartTime)
        .Key("2", play => play.PlayDays)
        .Key("3", play => play.LastLoginTime)
        .Key("5", play => play._receivedPointTime)
        .Key("6", play => play._appReviewRequested)
        .Key("7", play => play.UserId)
        .Key("8", play => play._gimmickStamina);
}
