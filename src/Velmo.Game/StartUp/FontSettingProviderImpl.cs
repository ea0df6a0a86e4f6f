/*
 * Separates the languages that have a font setting of their own from the rest, and leaves loading
 * and caching to FontSettingCache.
 */
namespace Velmo;

/// <summary>Knows which languages the default font cannot write.</summary>
public sealed class FontSettingProviderImpl : IFontSettingProvider
{
    public bool NeedCustomFont(LanguageType language) =>
        language is LanguageType.ChineseTraditional or LanguageType.ChineseSimplified or LanguageType.Korean;

    public FontSettingAsset FindFontAsset(LanguageType language) => FontSettingCache.GetOrLoadFromCache(language);
}
