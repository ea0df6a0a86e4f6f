namespace Velmo;

/// <summary>The volumes in the player's settings.</summary>
public sealed class AudioSettingProviderImpl : IAudioSettingProvider
{
    public float BgmVolume => Maths.Clamp01(UserData.Instance.Setting.BgmVolume * 0.01f);

    public float SeVolume => Maths.Clamp01(UserData.Instance.Setting.SeVolume * 0.01f);
}
