namespace Velmo;

/// <summary>One reminder, to be shown at <paramref name="FireTime"/> (Unix seconds).</summary>
public sealed record LocalNotification(string ChannelId, string Title, string Text, string SmallIcon, long FireTime);
