using Velmo.Serialize;

namespace Velmo;

/// <summary>
/// The whole state of one player. Screens change its records directly and then ask for a save. A device migration
/// replaces the instance, so nothing should hold on to a record for longer than a screen lives.
/// </summary>
public sealed partial class UserData
{
    private string _appVersion;

    public UserData() : this(null, null, null, null, null, null, 0, null, null, null, null) { }

    public UserData(
        string? appVersion,
        UserTutorialData? tutorial,
        UserSettingData? setting,
        UserPlayData? playData,
        UserVideoRewardData? videoReward,
        List<UserAreaData>? areas,
        int currentAreaIndex,
        UserItemData? item,
        UserMiniGameData? miniGame,
        UserFeedData? feedLevel,
        UserAccessoryData? accessory)
    {
        _appVersion = appVersion ?? "";
        Tutorial = tutorial ?? new();
        Setting = setting ?? new();
        PlayData = playData ?? new();
        VideoRewardData = videoReward ?? new();

        // An area's position is its identity, so a hole in the list is filled rather than closed.
        _areas = areas?.ConvertAll(area => area ?? new()) ?? [];
        CurrentAreaIndex = currentAreaIndex;
        Item = item ?? new();
        MiniGame = miniGame ?? new();
        FeedLevel = feedLevel ?? new();
        Accessory = accessory ?? new();
        OnAfterDeserialize();
    }

    public UserTutorialData Tutorial { get; }
    public UserSettingData Setting { get; }
    public UserPlayData PlayData { get; }
    public UserVideoRewardData VideoRewardData { get; }
    public UserItemData Item { get; }
    public UserMiniGameData MiniGame { get; }
    public UserFeedData FeedLevel { get; }
    public UserAccessoryData Accessory { get; }

    /// <summary>Makes a new player of an empty state.</summary>
    public void Initialize()
    {
        PlayData.UpdatePlayStartTime(TimeProvider.UnixTimeNow);
        Setting.SetSystemLanguage();
        PlayData.GenerateUserId();
        AddArea();
    }

    public void Login(long currentUnixTime)
    {
        PlayData.UpdateLoginTime(currentUnixTime, out _, out int elapsedDays);
        if (elapsedDays > 0)
            AnalyticsManager.SendLogin(elapsedDays);
    }

    /// <summary>Records the running version. A save too old to have one moves up from low quality.</summary>
    public void CheckVersion()
    {
        if (_appVersion.Length == 0 && Setting.GraphicsQualityType == GraphicsQualityType.Low)
            Setting.UpdateGraphicsQualitySetting(GraphicsQualityType.Middle);
        _appVersion = Device.Current.AppVersion;
    }

    /// <summary>Does nothing: every record is always fit to be written.</summary>
    public void OnBeforeSerialize() { }

    /// <summary>Works out what is not stored.</summary>
    public void OnAfterDeserialize() => Item.Feed.SetMaxCount(FeedLevel.MaxFeedCount);

    internal static KeyTable<UserData> Keys() => new KeyTable<UserData>(
            read => new(
                read.Text(),
                read.Next<UserTutorialData>(),
                read.Next<UserSettingData>(),
                read.Next<UserPlayData>(),
                read.Next<UserVideoRewardData>(),
                read.Next<List<UserAreaData>>(),
                read.Int(),
                read.Next<UserItemData>(),
                read.Next<UserMiniGameData>(),
                read.Next<UserFeedData>(),
                read.Next<UserAccessoryData>()))
        .Key("v", user => user._appVersion)
        .Key("0", user => user.Tutorial)
        .Key("1", user => user.Setting)
        .Key("2", user => user.PlayData)
        .Key("3", user => user.VideoRewardData)
        .Key("4", user => user._areas)
        .Key("5", user => user.CurrentAreaIndex)
        .Key("6", user => user.Item)
        .Key("7", user => user.MiniGame)
        .Key("8", user => user.FeedLevel)
        .Key("9", user => user.Accessory);
}
