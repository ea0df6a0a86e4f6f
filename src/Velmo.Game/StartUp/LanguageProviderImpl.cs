/*
 * Reads the current language from the settings at each call, so a change there shows at once, and
 * offers a fixed list.
 */
namespace Velmo;

/// <summary>The language in the player's settings.</summary>
public sealed class LanguageProviderImpl : ILanguageProvider
{
    private readonly LanguageType[] _supportedLanguages = [LanguageType.Japanese, LanguageType.English];

    public LanguageType CurrentLanguage => UserData.Instance.Setting.Language;

    public IEnumerable<LanguageType> SupportedLanguages => _supportedLanguages;
}
