/*
 * Maps LanguageType values to resource codes and back, and picks a language from the device's
 * locale. Both directions use the position in Codes, offset by LanguageType.English, so the array
 * and the enum must keep the same order without gaps. Find is the shared lookup; its callers
 * choose what an unknown code becomes.
 */
namespace Velmo;

/// <summary>Converts between languages, their codes in resource names, and the device's locale.</summary>
public static class Language
{
    // In the order of LanguageType, from English on.
    private static readonly string[] Codes =
    [
        LanguageCode.ENGLISH, LanguageCode.JAPANESE, LanguageCode.CHINESE_TRADITIONAL, LanguageCode.CHINESE_SIMPLIFIED,
        LanguageCode.KOREAN, LanguageCode.GERMAN, LanguageCode.FRENCH, LanguageCode.ITALIAN,
        LanguageCode.PORTUGUESE, LanguageCode.SPANISH, LanguageCode.RUSSIAN, LanguageCode.INDONESIAN,
    ];

    /// <summary>
    /// A copy, so that no caller can alter the lookup table.
    /// </summary>
    public static IEnumerable<string> AllLanguageCodes => [.. Codes];

    /// <summary>
    /// Korean is 5, so index 4 gives "ko". None and numbers outside the enum give "none", which
    /// ToLanguageType reads as English.
    /// </summary>
    public static string ToLanguageCode(LanguageType language) =>
        language is >= LanguageType.English and <= LanguageType.Indonesian
            ? Codes[language - LanguageType.English]
            : LanguageCode.NONE;

    /// <summary>English for anything that is not exactly one of the twelve codes.</summary>
    public static LanguageType ToLanguageType(string? code) => Find(code) ?? LanguageType.English;

    public static LanguageType FromSystemLanguage(LanguageType fallback)
    {
        // Lower case is needed because the codes are matched exactly. "pt_BR.UTF-8" starts with
        // "pt" and gives Portuguese; an empty locale leaves one empty tag and ends in the
        // fallback.
        string[] tags = Device.Current.Locale.ToLowerInvariant().Split('-', '_', '.');
        if (tags[0] != "zh")
            return Find(tags[0]) ?? fallback;

        // The script decides; without one, the region does.
        bool isTraditional = !tags.Contains("hans") && tags.Any(tag => tag is "hant" or "tw" or "hk" or "mo");
        // "zh-HK" is traditional, "zh-Hans-HK" and plain "zh" are simplified.
        return isTraditional ? LanguageType.ChineseTraditional : LanguageType.ChineseSimplified;
    }

    /// <summary>
    /// IndexOf gives -1 for an unknown or null code, which fails the pattern and yields null.
    /// </summary>
    private static LanguageType? Find(string? code) =>
        Array.IndexOf(Codes, code) is >= 0 and int index ? LanguageType.English + index : null;

    public static class LanguageCode
    {
        public const string NONE = "none";
        public const string ENGLISH = "en";
        public const string JAPANESE = "ja";
        public const string CHINESE_TRADITIONAL = "zh-tc";
        public const string CHINESE_SIMPLIFIED = "zh-sc";
        public const string KOREAN = "ko";
        public const string GERMAN = "de";
        public const string FRENCH = "fr";
        public const string ITALIAN = "it";
        public const string PORTUGUESE = "pt";
        public const string SPANISH = "es";
        public const string RUSSIAN = "ru";
        public const string INDONESIAN = "id";
    }
}
