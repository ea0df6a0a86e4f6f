namespace Velmo;

/// <summary>The player's volumes. Both are full until the game registers its own provider.</summary>
public static class AudioSettingProvider
{
    private static IAudioSettingProvider _provider = new DefaultProvider();

    static AudioSettingProvider() => ProcessState.OnReset(() => _provider = new DefaultProvider());

    public static float BgmVolume => _provider.BgmVolume;

    public static float SeVolume => _provider.SeVolume;

    public static void Register(IAudioSettingProvider provider) => _provider = provider;

    private sealed class DefaultProvider : IAudioSettingProvider
    {
        public float BgmVolume => 1;

        public float SeVolume => 1;
    }
}
