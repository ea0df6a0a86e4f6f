using System.Globalization;

namespace Velmo;

/// <summary>Between Unix seconds and calendar dates. "Local" is the time zone of the device's clock.</summary>
public static class DateUtility
{
    public static readonly DateTime UnixEpoch = DateTime.UnixEpoch;

    private static readonly long FirstUnixTime = DateTimeOffset.MinValue.ToUnixTimeSeconds();
    private static readonly long LastUnixTime = DateTimeOffset.MaxValue.ToUnixTimeSeconds();

    private static TimeZoneInfo Zone => Device.Current.Clock.TimeZone;

    /// <summary>Any value that is not marked as universal is taken as local.</summary>
    public static long ToUnixTime(DateTime dateTime)
    {
        if (dateTime.Kind != DateTimeKind.Utc)
            dateTime -= Zone.GetUtcOffset(DateTime.SpecifyKind(dateTime, DateTimeKind.Unspecified));
        return (dateTime - UnixEpoch).Ticks / TimeSpan.TicksPerSecond;
    }

    /// <summary>A time beyond the calendar, as a foreign save may hold, gives its first or last moment.</summary>
    public static DateTime FromUnixTime(long unixTime, bool toLocal)
    {
        DateTime universal = UnixEpoch.AddSeconds(Math.Clamp(unixTime, FirstUnixTime, LastUnixTime));
        return toLocal
            ? DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(universal, Zone), DateTimeKind.Local)
            : universal;
    }

    public static string FormatDefaultString(DateTime dateTime) =>
        dateTime.ToString("yyyy/MM/dd HH:mm", CultureInfo.InvariantCulture);

    public static string FormatDefaultString(long unixTime, bool toLocal) =>
        FormatDefaultString(FromUnixTime(unixTime, toLocal));

    public static DateTime ToTheBeginningOfTheDay(DateTime dateTime) => dateTime.Date;

    /// <summary>The local midnights between two times; negative when the current one is the earlier.</summary>
    public static int ElapsedDays(long currentUnixTime, long lastUnixTime) =>
        (LocalDate(currentUnixTime) - LocalDate(lastUnixTime)).Days;

    private static DateTime LocalDate(long unixTime) => ToTheBeginningOfTheDay(FromUnixTime(unixTime, toLocal: true));
}
