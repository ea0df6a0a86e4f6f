/*
 * Counts owned accessories in a map from id to number, where an id that is absent means none.
 * Wearing one changes nothing here, since what is worn is counted from the seals themselves.
 */
using Velmo.Serialize;

namespace Velmo;

/// <summary>How many copies of each accessory the player owns, worn or not.</summary>
public sealed class UserAccessoryData(Dictionary<int, int>? accessories)
{
    private readonly Dictionary<int, int> _accessories = accessories ?? [];

    public UserAccessoryData() : this(null) { }

    internal IReadOnlyDictionary<int, int> Owned => _accessories;

    /// <summary>
    /// The first copy of an id starts from the absent count of 0 and stores 1.
    /// </summary>
    public void AddAccessory(int accessoryId) => _accessories[accessoryId] = GetAccessoryCount(accessoryId) + 1;

    public int GetAccessoryCount(int accessoryId) => _accessories.GetValueOrDefault(accessoryId);

    public bool HasAccessory(int accessoryId) => GetAccessoryCount(accessoryId) > 0;

    internal static KeyTable<UserAccessoryData> Keys() => new KeyTable<UserAccessoryData>(
            read => new(read.Next<Dictionary<int, int>>()))
        .Key("0", owned => owned._accessories);
}
