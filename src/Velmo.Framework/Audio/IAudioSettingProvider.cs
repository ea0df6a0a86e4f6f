namespace Velmo;

/// <summary>The player's volumes, each from 0 to 1.</summary>
public interface IAudioSettingProvider
{
    float BgmVolume { get; }

    float SeVolume { get; }
}
