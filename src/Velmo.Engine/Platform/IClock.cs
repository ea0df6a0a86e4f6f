namespace Velmo.Engine;

/// <summary>The wall clock.</summary>
public interface IClock
{
    DateTimeOffset UtcNow { get; }

    TimeZoneInfo TimeZone { get; }
}
