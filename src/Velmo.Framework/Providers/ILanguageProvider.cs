namespace Velmo;

/// <summary>The language in use and those on offer.</summary>
public interface ILanguageProvider
{
    LanguageType CurrentLanguage { get; }

    IEnumerable<LanguageType> SupportedLanguages { get; }
}
