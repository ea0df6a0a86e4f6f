/*
 * Tests the clock, the date helpers and the stamina arithmetic against fixed times. The game's
 * time zone is set to nine hours ahead of UTC, so local midnight and UTC midnight differ and a
 * mix-up of the two would show.
 */
using static Velmo.StaminaUtility;

namespace Velmo.Tests;

public sealed class ClockTests : IDisposable
{
    // 2025-06-01 00:00 in Tokyo.
    private const long Midnight = 1748703600;

    private readonly HeadlessGame _game = new()
    {
        Clock = { TimeZone = TimeZoneInfo.CreateCustomTimeZone("Tokyo", TimeSpan.FromHours(9), null, null) },
    };

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheClockGivesWholeSecondsInTheDevicesZone()
    {
        _game.Clock.UtcNow = DateTimeOffset.UnixEpoch.AddSeconds(59.9);
        Assert.Equal((59L, new DateTime(1970, 1, 1, 9, 0, 59)), (TimeProvider.UnixTimeNow, TimeProvider.Now));
        Assert.Equal(59, DateUtility.ToUnixTime(TimeProvider.Now));
        Assert.Equal("2025/05/31 15:00", DateUtility.FormatDefaultString(Midnight, toLocal: false));
    }

    /// <summary>
    /// Minutes count from Midnight. From -1 to 1 only two minutes pass, but a midnight lies
    /// between, so that is one day; 47 hours from 00:30 cross one midnight, and from 12:00 they
    /// cross two.
    /// </summary>
    [Theory]
    [InlineData(-1, 1, 1)]
    [InlineData(0, 1439, 0)]
    [InlineData(30, 30 + 47 * 60, 1)]
    [InlineData(720, 720 + 47 * 60, 2)]
    [InlineData(1, -1, -1)]
    public void DaysAreCountedByLocalMidnights(int lastMinute, int currentMinute, int days) =>
        Assert.Equal(days, DateUtility.ElapsedDays(Midnight + currentMinute * 60, Midnight + lastMinute * 60));

    /// <summary>
    /// Stamina is 0 at time 1000 and gains 1 per 60 seconds up to 5, so it is full at 1300. Before
    /// the base time it is negative: (880 - 1000) / 60 = -2. The last row's quotient, 2^31, does
    /// not fit an int and must still give 5.
    /// </summary>
    [Theory]
    [InlineData(880, -2, 60, 420)]
    [InlineData(1059, 0, 1, 241)]
    [InlineData(1060, 1, 60, 240)]
    [InlineData(1400, 5, 0, 0)]
    [InlineData(1000 + (60L << 31), 5, 0, 0)]
    public void StaminaFollowsFromItsBaseTime(long now, int stamina, long toNext, long toFull)
    {
        Assert.Equal((stamina, toFull == 0), (CalcCurrentStamina(1000, 5, 60, now), IsFullRecovered(1000, 5, 60, now)));
        Assert.Equal(toNext, CalcRemainNextRecoverSeconds(1000, 5, 60, now));
        Assert.Equal(toFull, CalcRemainFullRecoverSeconds(1000, 5, 60, now));
        // A recovery time of zero gives 0 instead of a division by zero.
        Assert.Equal(0, CalcCurrentStamina(1000, 5, recoverSec: 0, now));
    }
}
