/*
 * Tests what happens as the services start: defaults for a new player, damaged saves, an unknown
 * quality and the loading of fonts. Each test builds its own HeadlessGame and shapes the device,
 * files or player before StartServices, since that call reads them. Problems are observed through
 * the reports that reach the analytics double.
 */
using System.Text;

namespace Velmo.Tests;

public sealed class StartUpTests
{
    /// <summary>
    /// The region in "ja-JP" does not matter, and a language without texts falls back to English.
    /// The lowest device tier starts at Middle, others at High.
    /// </summary>
    [Theory]
    [InlineData("ja-JP", true, LanguageType.Japanese, GraphicsQualityType.Middle)]
    [InlineData("ko", false, LanguageType.English, GraphicsQualityType.High)]
    public void ANewPlayerGetsTheDevicesLanguageAndQuality(
        string locale, bool isLowestTier, LanguageType language, GraphicsQualityType quality)
    {
        using var game = new HeadlessGame(locale: locale) { Display = { IsLowestTier = isLowestTier } };

        game.StartServices();

        Assert.Equal(language, LanguageProvider.CurrentLanguage);
        Assert.Equal(quality, UserData.Instance.Setting.GraphicsQualityType);
        Assert.Equal(GraphicSettingManager.Instance!.Find(quality), RenderScene.Pipeline);
    }

    [Fact]
    public void UnreadableSavesAreReportedOnceTheBackendIsUp()
    {
        using var game = new HeadlessGame();
        var check = new TaskCompletionSource<bool>();
        // An unfinished task keeps the backend waiting until the test sets its result.
        game.Cloud.Dependencies = check.Task;
        // The save and its backup are both damaged, which accounts for the two reports at the end.
        game.Files.Contents[UserData.SavePath] = [1, 2, 3];
        game.Files.Contents[UserData.BackupSavePath(UserData.SavePath)] = [4, 5, 6];

        game.StartServices();
        // Sent before the backend is up, this one is dropped, while the load errors are held back
        // and arrive later.
        AnalyticsManager.SendErrorReport("too early");
        Assert.Empty(game.Analytics.Reports);
        check.SetResult(true);
        // Frames must pass before the held reports go out.
        game.Step(2);

        Assert.Equal(["user_data load error", "user_data load error"], game.Analytics.Reports);
    }

    [Fact]
    public void AFontWithNoFamilyInstalledIsReportedOnceByName()
    {
        using var game = new HeadlessGame();
        game.StartServices();
        game.Step(2);
        // One installed family is enough to keep this font out of the report.
        var installed = new Font(["Quicksand", "No Such Family"]);
        var missing = new Font(["No Such Family", "Nor This One"]);

        // Two characters are looked up in each font, yet the missing one is reported a single
        // time. The second is a private-use code point.
        foreach (int character in new[] { 'A', 0x10FFFD })
            (_, _) = (installed.Find(new Rune(character)), missing.Find(new Rune(character)));

        Assert.Equal(["font missing"], game.Analytics.Reports);
        Assert.Equal("None of No Such Family, Nor This One is installed", game.Analytics.CustomKeys["font"]);
    }

    [Fact]
    public void AQualityThatThisVersionLacksDoesNotStopTheStart()
    {
        using var game = new HeadlessGame();
        // The value 7 has no settings of its own, so the start settles on Middle.
        game.LoadPlayerAfterTutorial().Setting.UpdateGraphicsQualitySetting((GraphicsQualityType)7);

        game.StartServices();

        Assert.Equal(PipelineSettings.Middle, RenderScene.Pipeline);
    }

    [Fact]
    public void TheDefaultFontFallsBackOnTheLatestLanguageAlone()
    {
        using var game = new HeadlessGame();
        game.StartServices();

        // Loading a language's font also makes it the fallback of the default font.
        Font korean = FontSettingCache.GetOrLoadFromCache(LanguageType.Korean).Font;
        Assert.Equal([korean], Font.Default.Fallbacks);

        Font main = FontSettingCache.GetOrLoadFromCache(LanguageType.English).Font;
        Assert.NotEqual(korean, main);
        // The Korean font is replaced, not joined, by the one loaded last.
        Assert.Equal([main], Font.Default.Fallbacks);
    }
}
