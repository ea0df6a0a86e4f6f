namespace Velmo;

/// <summary>Videos that earn a reward when they are watched to the end.</summary>
public interface IRewardedAdFormat : IFullScreenAdFormat
{
    event Action<string>? RewardReceived;
}
