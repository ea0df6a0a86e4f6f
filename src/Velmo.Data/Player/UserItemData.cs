/*
 * Pairs two independent counters, creating an empty one for whichever is missing from the save.
 */
using Velmo.Serialize;

namespace Velmo;

/// <summary>The player's coins and feed.</summary>
public sealed class UserItemData(UserItemCountData? currency, UserItemCountData? feed)
{
    public UserItemData() : this(null, null) { }

    public UserItemCountData Currency { get; } = currency ?? new();
    /// <summary>
    /// Starts with the default maximum, until UserData sets the one that the player's feed upgrade
    /// allows.
    /// </summary>
    public UserItemCountData Feed { get; } = feed ?? new();

    internal static KeyTable<UserItemData> Keys() => new KeyTable<UserItemData>(
            read => new(read.Next<UserItemCountData>(), read.Next<UserItemCountData>()))
        .Key("0", item => item.Currency)
        .Key("1", item => item.Feed);
}
