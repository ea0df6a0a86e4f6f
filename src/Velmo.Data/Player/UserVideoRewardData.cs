/*
 * Stores the time of the last reward video and derives from it when the next may be played.
 */
using Velmo.Serialize;

namespace Velmo;

/// <summary>When the home screen's reward video was last watched.</summary>
public sealed class UserVideoRewardData(long lastPlayedAt)
{
    private long _lastPlayedAt = lastPlayedAt;

    public UserVideoRewardData() : this(0) { }

    /// <summary>
    /// In Unix seconds. Before the first video the stored time is 0, which gives INTERVAL counted
    /// from the epoch.
    /// </summary>
    public long NextPlayableTime => _lastPlayedAt + GameParams.VideoReward.INTERVAL;

    public void UpdatePlayedTime(long currentUnixTime) => _lastPlayedAt = currentUnixTime;

    internal static KeyTable<UserVideoRewardData> Keys() => new KeyTable<UserVideoRewardData>(read => new(read.Long()))
        .Key("0", video => video._lastPlayedAt);
}
