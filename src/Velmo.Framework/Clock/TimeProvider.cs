namespace Velmo;

/// <summary>The game's only clock. It follows the device's, backwards too.</summary>
public static class TimeProvider
{
    public static long UnixTimeNow => DateUtility.ToUnixTime(Device.Current.Clock.UtcNow.UtcDateTime);

    /// <summary>The local time, in whole seconds.</summary>
    public static DateTime Now => DateUtility.FromUnixTime(UnixTimeNow, toLocal: true);
}
