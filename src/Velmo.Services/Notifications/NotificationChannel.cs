namespace Velmo;

/// <summary>A kind of notification. Ours are private on a lock screen, with no badge, light or vibration.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, NotificationImportance Importance);
