/*
 * Registers the font settings under the resource paths from which FontSettingCache loads them. The
 * languages defined here must match those for which FontSettingProviderImpl.NeedCustomFont is
 * true, since the cache builds the custom path for exactly those.
 */
namespace Velmo;

/// <summary>The font settings: lists of installed families, for Linux first, then macOS and Windows.</summary>
internal static class FontSettings
{
    public static void Define()
    {
        Define(ResourcePath.Font.SETTING_DEFAULT, Font.Default);
        Define(ResourcePath.Font.SETTING_MAIN_FALLBACK, Bold("Noto Sans CJK JP", "Hiragino Sans", "Meiryo"));
        Define(LanguageType.ChineseTraditional, Bold("Noto Sans CJK TC", "PingFang TC", "Microsoft JhengHei"));
        Define(LanguageType.ChineseSimplified, Bold("Noto Sans CJK SC", "PingFang SC", "Microsoft YaHei"));
        Define(LanguageType.Korean, Bold("Noto Sans CJK KR", "Apple SD Gothic Neo", "Malgun Gothic"));
    }

    private static Font Bold(params string[] families) => new(families, bold: true);

    private static void Define(LanguageType language, Font font) =>
        Define(ResourcePath.Font.SETTING_CUSTOM_PREFIX + Language.ToLanguageCode(language), font);

    /// <summary>
    /// Registers a factory, not a finished asset; the one font serves as both arguments.
    /// </summary>
    private static void Define(string path, Font font) =>
        Resources.Define(path, () => new FontSettingAsset(font, font));
}
