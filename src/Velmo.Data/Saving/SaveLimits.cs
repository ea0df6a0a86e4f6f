namespace Velmo;

/// <summary>
/// What a save that this game wrote can hold. A save from another device is taken only within these bounds, since
/// anything the format allows can arrive that way. The player's own save loads whatever it holds.
/// </summary>
internal static class SaveLimits
{
    /// <summary>Beyond either name dialog, with room for a default name in the longest language.</summary>
    public const int MAX_NAME_LENGTH = 64;

    private const int MAX_VOLUME = 100;

    /// <summary>Reads the master tables; damaged ones give false.</summary>
    public static bool CouldHaveWritten(UserData player)
    {
        try
        {
            return player.Tutorial.CurrentProgress == UserTutorialData.Flag.End
                && IsSound(player.Setting)
                && IsSound(player.Item.Currency, UserItemCountData.DEFAULT_MAX_COUNT)
                && IsSound(player.Item.Feed, player.FeedLevel.MaxFeedCount)
                && IsSound(player.FeedLevel)
                && player.MiniGame.Level >= 0
                && player.MiniGame.Level <= MasterData.MiniGameLevelMaster.MaxLevel
                && player.Accessory.Owned.All(owned => MasterData.AccessoryMaster.Exists(owned.Key) && owned.Value >= 0)
                && AreSound(player);
        }
        catch (Exception failure)
        {
            Debug.LogException(failure);
            return false;
        }
    }

    private static bool AreSound(UserData player)
    {
        if (player.AreaCount == 0 || !player.ExistArea(player.CurrentAreaIndex))
            return false;
        var worn = new Dictionary<int, int>();
        for (int index = 0; index < player.AreaCount; index++)
        {
            UserAreaData area = player.GetArea(index)!;
            if (MasterData.AreaMaster.Find(index) is not { } table
                || area.UnitCount > table.MaxUnit
                || area.AreaName.Length > MAX_NAME_LENGTH
                || !area.Units.All(unit => IsSound(unit, worn)))
            {
                return false;
            }
        }
        return worn.All(copies => copies.Value <= player.Accessory.GetAccessoryCount(copies.Key));
    }

    private static bool IsSound(UserUnitData unit, Dictionary<int, int> worn)
    {
        if (unit.UnitType is not (UnitType.Adult or UnitType.Baby)
            || unit.SkinId is < 0 or >= UserUnitData.SKIN_COUNT
            || unit.Name.Length > MAX_NAME_LENGTH)
        {
            return false;
        }

        // One accessory at each point, of a kind that goes there.
        var points = new HashSet<AccessoryAttachmentType>();
        foreach (UserUnitEquipData equipment in unit.AllEquipments)
        {
            if (MasterData.AccessoryMaster.Find(equipment.AccessoryId) is not { } accessory
                || accessory.Attachment != equipment.Attachment
                || !points.Add(equipment.Attachment))
            {
                return false;
            }
            worn[accessory.Id] = worn.GetValueOrDefault(accessory.Id) + 1;
        }
        return true;
    }

    private static bool IsSound(UserSettingData setting) =>
        setting.SeVolume is >= 0 and <= MAX_VOLUME
        && setting.BgmVolume is >= 0 and <= MAX_VOLUME
        && (setting.StoredLanguage == LanguageType.None // the device's language
            || LanguageProvider.SupportedLanguages.Contains(setting.StoredLanguage))
        && Enum.IsDefined(setting.GraphicsQualityType)
        && setting.BgmIndex >= 0;

    private static bool IsSound(UserItemCountData counter, int max) =>
        counter.Count >= 0
        && counter.Count <= max
        && counter.AccumulatedGainedCount >= 0
        && counter.AccumulatedConsumedCount >= 0;

    private static bool IsSound(UserFeedData feed) =>
        feed.Level >= 0
        && feed.Level < GameParams.Feed.RECOVER_FOOD_PERCENTAGES.Count
        && feed.CountLevel >= 0
        && feed.CountLevel <= MasterData.FeedLevelPriceMaster.MaxLevel;
}
