namespace Velmo.Harness;

/// <summary>A wall clock that moves only when told to.</summary>
public sealed class ManualClock : IClock
{
    public DateTimeOffset UtcNow { get; set; } = new(2025, 6, 1, 9, 0, 0, TimeSpan.Zero);

    public TimeZoneInfo TimeZone { get; set; } = TimeZoneInfo.Utc;

    public void Advance(TimeSpan by) => UtcNow += by;
}
