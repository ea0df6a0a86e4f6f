/*
 * Drives the settings window and its dialogs by taps, as a player would: volumes, language,
 * graphics quality, licences and links. OpenSettings launches the game, so player data that a test
 * needs must be set before it. Effects are checked twice where it matters, once in the running
 * game and once in the save that Saved returns. Because the device's language has no texts, the
 * labels are English until ChooseJapanese switches them.
 */
using System.Text.Json;

namespace Velmo.Tests;

// The device is in a language that has a code but no texts.
public sealed class SettingWindowTests() : HomeWindowTest(locale: "de")
{
    /// <summary>
    /// Each row is another way out: closing the window, the restart that a language change brings,
    /// and a pause without closing.
    /// </summary>
    [Theory]
    [InlineData("close")]
    [InlineData("language")]
    [InlineData("quit")]
    public void VolumesActAtOnceAndAreKeptHoweverTheWindowEnds(string end)
    {
        SettingView view = OpenSettings();
        float loudMusic = AudioMixer.Main.Music.Decibels;

        // A tap on the music slider lands on its middle, about 50. The effects handle is dragged
        // to the corner of the screen, far past the slider's end, and so stops at 0.
        Game.Tap(view.BgmSlider);
        Game.Drag(view.SeSlider.Handle.ScreenPosition, Vector2.Zero);
        Assert.True(AudioMixer.Main.Music.Decibels < loudMusic);
        Assert.True(AudioMixer.Main.Effects.Decibels < AudioMixer.Main.Music.Decibels);

        if (end == "close")
            Game.Tap(view.CloseButton);
        else if (end == "language")
            ChooseJapanese();
        else
            GameLoop.SetPaused(true);

        UserSettingData saved = Saved().Setting;
        Assert.InRange(saved.BgmVolume, 49, 50);
        Assert.Equal(0, saved.SeVolume);
    }

    [Fact]
    public void OnlyLanguagesWithTextsAreOfferedAndAnotherRestartsHome()
    {
        OpenSettings();
        // The first text belongs to the dialog itself; the device's own language is not in the
        // list.
        Assert.Equal(["Language", "English", "日本語"], TextsOf(Open<LanguageSelectDialog>("Language")));
        // English is already in use, so confirming it must not restart the home scene. The
        // language dialog is then closed, as ChooseJapanese opens it anew from the settings.
        Game.Tap("English");
        Answer();
        Assert.False(SceneTransition.Instance!.IsTransitioning);
        PressBack();

        ChooseJapanese();
        Game.WaitForScene(SceneName.HOME);

        Assert.Contains("ショップ", Game.VisibleTexts());
        Assert.Equal(LanguageType.Japanese, Saved().Setting.Language);
    }

    [Fact]
    public void AQualityShowsOnceConfirmedAndIsSavedOnClosing()
    {
        Player.Setting.UpdateGraphicsQualitySetting(GraphicsQualityType.High);
        OpenSettings();
        QualitySettingDialog dialog = Open<QualitySettingDialog>("Graphics");

        // A refused choice leaves the picture at High, the quality set before the launch.
        Game.Tap("Medium");
        Answer(ok: false);
        Assert.Equal(PipelineSettings.High, RenderScene.Pipeline);
        Game.Tap("Low");
        Answer();
        Assert.Equal(PipelineSettings.Low, RenderScene.Pipeline);
        // The quality in use cannot be chosen again, so only the button for Low is off.
        Assert.Equal([false, true, true], dialog.Choices.Select(choice => choice.Button.Interactable));

        // A tap near the left edge closes this dialog alone, and the settings below come back to
        // the top.
        Game.Tap(new Vector2(20, 360));
        Assert.IsType<SettingDialog>(Game.Stack.TopCanvas);
        Assert.Equal(GraphicsQualityType.Low, Saved().Setting.GraphicsQualityType);
    }

    [Fact]
    public void TheLicencesNameEveryPackageThatTheProgramShips()
    {
        string path = Path.Combine(AppContext.BaseDirectory, "velmo.deps.json");
        using var manifest = JsonDocument.Parse(File.ReadAllBytes(path));
        // Keys read "Name/version", and projects are left out by their type.
        // "Some.Library.NativeAssets.Linux/1.0" becomes "Some.Library", so a platform's native
        // half counts under the main package's name. The query runs only when enumerated, so the
        // manifest must stay open until then.
        IEnumerable<string> packages = manifest.RootElement.GetProperty("libraries").EnumerateObject()
            .Where(library => library.Value.GetProperty("type").ValueEquals("package"))
            .Select(library => library.Name.Split('/')[0].Split(".NativeAssets")[0]);
        OpenSettings();

        LicenseDialog dialog = Open<LicenseDialog>("Licences");
        Game.Step(5);
        Text[] shown = [.. dialog.Node.FindBelow<Text>()];
        // The licences are spread over several texts, so they are joined before searching.
        string all = string.Concat(shown.Select(text => text.Value));

        Assert.All(packages, package => Assert.Contains(package, all));
        Assert.Contains("libjpeg-turbo", all);
        // The packages carry the fonts, whose licences ask to be passed on in full.
        Assert.Contains("Quicksand", all);
        Assert.Contains("MotoyaLMaru", all);
        Assert.Contains("TERMS AND CONDITIONS FOR USE, REPRODUCTION, AND DISTRIBUTION", all);
        Assert.Contains("PERMISSION & CONDITIONS", all);
        // The bundled file must appear whole, not just by its heading.
        byte[] file = Resources.LoadBytes(ResourcePath.LICENSE_TEXT + ".txt");
        Assert.Contains(System.Text.Encoding.UTF8.GetString(file), all);
        // A character without a glyph would leave a gap in a licence even though the string
        // matches.
        Assert.DoesNotContain(shown, text => text.LacksGlyph);
    }

    [Fact]
    public void TheLicencesOpenWithTheGamesOwnWordsInThePlayersLanguage()
    {
        OpenSettings();
        ChooseJapanese();
        Game.WaitForScene(SceneName.HOME);
        // The language change has rebuilt home, so the window is opened again from the new view.
        Game.Tap(Game.Find<HomeView>().ConfigButton);
        Game.WaitForLayer<SettingDialog>();

        LicenseDialog dialog = Open<LicenseDialog>("ライセンス");
        Game.Step(5);
        string shown = string.Concat(dialog.Node.FindBelow<Text>().Select(text => text.Value));

        // A missing text gives -1, which falls below the range, so this checks both presence and
        // order.
        int intro = shown.IndexOf(TextProvider.Find("ui_license_intro"), StringComparison.Ordinal);
        Assert.InRange(intro, 0, shown.IndexOf("UNDER THE MIT LICENSE", StringComparison.Ordinal));
        Assert.DoesNotContain("Poromea", shown);
    }

    [Fact]
    public void TheOtherButtonsLeadToTheServicesAndClosingGivesAnAdvertItsChance()
    {
        OpenSettings();

        Open<CustomerSupportDialog>("Write to us");
        PressBack();
        Open<DeviceMigrationDialog>("Change device");
        PressBack();
        Game.Tap("More games");
        PressBack();

        // Only the last button opens the browser. The final back press closes the settings
        // themselves, after which the advert shows with no canvas left.
        Assert.Equal([Constants.Google.DEVELOPER_URL], Game.Browser.Opened);
        Assert.Equal((false, true), (Game.Stack.HasCanvas, Game.Ads.Interstitial.IsShowing));
    }

    /// <summary>
    /// Returns the view of the open window, whose sliders and buttons the tests use directly.
    /// </summary>
    private SettingView OpenSettings()
    {
        Game.Launch();
        Game.Tap(Game.Find<HomeView>().ConfigButton);
        return Game.WaitForLayer<SettingDialog>().View;
    }

    private void ChooseJapanese()
    {
        Open<LanguageSelectDialog>("Language");
        Game.Tap("日本語");
        // The question is already put in the chosen language, before the restart.
        Assert.Equal("ゲームを日本語で表示します。", Answer());
    }
}
