namespace Velmo;

/// <summary>How loudly a channel's notifications announce themselves.</summary>
public enum NotificationImportance
{
    None = 0,
    Low = 2,
    Default = 3,
    High = 4,
}
