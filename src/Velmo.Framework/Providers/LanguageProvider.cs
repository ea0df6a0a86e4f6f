/*
 * Answers which language is in use through one replaceable provider. The default is created on
 * first use, so the device's locale is not read if the game registers its own provider beforehand.
 * A process reset forgets either one.
 */
namespace Velmo;

/// <summary>The current language: the device's, until the game registers a provider of its own.</summary>
public static class LanguageProvider
{
    private static ILanguageProvider? _provider;

    static LanguageProvider() => ProcessState.OnReset(() => _provider = null);

    public static LanguageType CurrentLanguage => Provider.CurrentLanguage;

    public static IEnumerable<LanguageType> SupportedLanguages => Provider.SupportedLanguages;

    private static ILanguageProvider Provider => _provider ??= new DefaultProvider();

    public static void Register(ILanguageProvider provider) => _provider = provider;

    private sealed class DefaultProvider : ILanguageProvider
    {
        /// <summary>
        /// Read once, when the default is created; a later change of locale goes unnoticed until a
        /// reset.
        /// </summary>
        public LanguageType CurrentLanguage { get; } = Language.FromSystemLanguage(LanguageType.English);

        public IEnumerable<LanguageType> SupportedLanguages => [LanguageType.Japanese];
    }
}
