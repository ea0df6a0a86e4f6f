/*
 * Lists the formatters of the user records and of the collections saved with them. JsonResolver
 * asks this resolver before the built-in and master ones, so an entry here wins over theirs for
 * the same type.
 */
using static Velmo.Serialize.CollectionFormatters;

namespace Velmo.Serialize;

/// <summary>Resolves everything that occurs in the save file.</summary>
public sealed class UserDataJsonResolver : MappedResolver
{
    private UserDataJsonResolver()
    {
        Add(UserData.Keys());
        Add(UserTutorialData.Keys());
        Add(UserSettingData.Keys());
        Add(UserPlayData.Keys());
        Add(UserVideoRewardData.Keys());
        Add(UserAreaData.Keys());
        Add(UserUnitData.Keys());
        Add(UserUnitEquipData.Keys());
        Add(UserItemData.Keys());
        Add(UserItemCountData.Keys());
        Add(UserMiniGameData.Keys());
        Add(UserFeedData.Keys());
        Add(UserAccessoryData.Keys());
        Add(ListOf<UserAreaData>());
        Add(ListOf<UserUnitData>());
        Add(ListOf<UserUnitEquipData>());
        // Keys become JSON strings while the values stay numbers: 3 mapped to 5 is {"3":5}.
        Add(ByNumber<int>());
    }

    public static UserDataJsonResolver Instance { get; } = new();
}
