/*
 * Holds the default font setting and that of one language, and links the second to the first.
 * Initialize loads the default and then calls Reload; GetOrLoadFromCache calls Reload only when
 * another language is asked for, which also moves the fallback to that language. The static fields
 * are emptied when the process state is reset.
 */
namespace Velmo;

/// <summary>Keeps the current language's font as the one fallback of the default font.</summary>
public static class FontSettingCache
{
    private static FontSettingAsset? _default;
    private static FontSettingAsset? _currentFont;
    private static LanguageType _currentLanguage;

    static FontSettingCache() =>
        ProcessState.OnReset(() => (_default, _currentFont, _currentLanguage) = (null, null, LanguageType.None));

    public static void Initialize(LanguageType language)
    {
        _default = Resources.LoadAsset<FontSettingAsset>(ResourcePath.Font.SETTING_DEFAULT);
        Reload(language);
    }

    public static void Reload(LanguageType language)
    {
        (_currentFont, _currentLanguage) = (LoadFromResources(language), language);
        // Clearing first keeps fallbacks of earlier languages from piling up. Before Initialize
        // there is no default, and only the cached font changes.
        _default?.AdvancedTextFont.Fallbacks.Clear();
        _default?.AdvancedTextFont.Fallbacks.Add(_currentFont.AdvancedTextFont);
    }

    public static FontSettingAsset LoadFromResources(LanguageType language) => Resources.LoadAsset<FontSettingAsset>(
        FontSettingProvider.NeedCustomFont(language)
            ? ResourcePath.Font.SETTING_CUSTOM_PREFIX + Language.ToLanguageCode(language)
            : ResourcePath.Font.SETTING_MAIN_FALLBACK);

    public static FontSettingAsset GetOrLoadFromCache(LanguageType language)
    {
        if (_currentFont is null || language != _currentLanguage)
            Reload(language);
        return _currentFont!;
    }
}
