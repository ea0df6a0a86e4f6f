/*
 * Tests how a device locale becomes a language, and how languages map to codes and back. No text
 * provider is registered here, so looking up a text gives back its key.
 */
using static Velmo.LanguageType;

namespace Velmo.Tests;

public sealed class LanguageTests
{
    /// <summary>
    /// For Chinese the script decides before the region: zh-Hans-HK is simplified despite HK.
    /// Unknown and empty locales give English.
    /// </summary>
    [Theory]
    [InlineData("ja", Japanese)]
    [InlineData("pt-BR", Portuguese)]
    [InlineData("id_ID.UTF-8", Indonesian)]
    [InlineData("zh", ChineseSimplified)]
    [InlineData("zh-TW", ChineseTraditional)]
    [InlineData("zh-Hans-HK", ChineseSimplified)]
    [InlineData("nl", English)]
    [InlineData("", English)]
    public void TheDevicesLocaleGivesTheLanguageUntilAProviderIsRegistered(string locale, LanguageType language)
    {
        using var game = new HeadlessGame(locale: locale);
        Assert.Equal(language, LanguageProvider.CurrentLanguage);
        Assert.Equal(("some_key", false), (TextProvider.Find("some_key"), TextProvider.Exists("some_key")));
    }

    [Fact]
    public void CodesGoBothWays()
    {
        string[] codes = "none en ja zh-tc zh-sc ko de fr it pt es ru id none".Split(' ');
        // Number 13 lies past the last language and gives none, as 0 does.
        Assert.Equal(codes, Enumerable.Range(0, 14).Select(number => Language.ToLanguageCode((LanguageType)number)));
        Assert.Equal(Enum.GetValues<LanguageType>()[1..], Language.AllLanguageCodes.Select(Language.ToLanguageType));
        // Codes are case-sensitive, and whatever is not recognised, null included, gives English.
        Assert.All(["none", "JA", null], code => Assert.Equal(English, Language.ToLanguageType(code)));
    }
}
