/*
 * Forwards font questions to one replaceable provider. Until Register is called, and again after a
 * process reset, the default answers that no language needs a custom font and finds no asset.
 */
namespace Velmo;

/// <summary>Which languages need fonts of their own: none, until the game registers a provider.</summary>
public static class FontSettingProvider
{
    private static IFontSettingProvider _provider = new DefaultProvider();

    static FontSettingProvider() => ProcessState.OnReset(() => _provider = new DefaultProvider());

    public static void Register(IFontSettingProvider provider) => _provider = provider;

    public static bool NeedCustomFont(LanguageType language) => _provider.NeedCustomFont(language);

    /// <summary>
    /// Null means no asset for that language, so callers must check.
    /// </summary>
    public static FontSettingAsset? FindFontAsset(LanguageType language) => _provider.FindFontAsset(language);

    private sealed class DefaultProvider : IFontSettingProvider
    {
        public bool NeedCustomFont(LanguageType language) => false;

        public FontSettingAsset? FindFontAsset(LanguageType language) => null;
    }
}
