/*
 * Tests small widgets inside a running headless game: the input blocker, safe area, localised
 * labels, counter, progress bar and loading overlay. Show wraps an element in a scene frame, adds
 * it to the root and hands it back. Tests then change it, run some game time and read what is
 * visible, since animations advance only with the game's frames.
 */
namespace Velmo.Tests;

public sealed class WidgetTests : IDisposable
{
    private readonly HeadlessGame _game = new(locale: "ja");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AnAcceptedTapBlocksOthersForAMomentAndADragIsNoTap()
    {
        int taps = 0;
        Show(InputBlocker.Create()).OnClicked = () => taps++;
        _game.Run(0.3f);
        _game.Drag(new(100, 100), new(200, 100));
        Assert.Equal(0, taps);

        // The second tap comes about 0.1 seconds after the accepted one and is blocked; the third
        // comes after twice that and counts.
        foreach (int expected in (int[])[1, 1, 2])
        {
            _game.Tap(new Vector2(100, 100));
            Assert.Equal(expected, taps);
            _game.Run(0.1f);
        }
    }

    [Fact]
    public void TheSafeAreaFollowsABannerThatComesAndGoes()
    {
        UiNode safe = Show(Frame.Safe());
        Screen.Reserved = new Insets(0, 0, 0, 72);
        _game.Step();
        // The 72 units reserved for the banner leave 720 - 72 = 648.
        Assert.Equal(648, safe.ScreenRect.Height, 0.5f);

        Screen.Reserved = default;
        _game.Step();
        Assert.Equal(720, safe.ScreenRect.Height, 0.5f);
    }

    [Fact]
    public void LabelsFollowTheLanguageAndAMissingKeyShowsNothing()
    {
        _game.LoadPlayer();
        Text known = Theme.Body.Localized("ui_messagebox_cancel").With(new LocalizedTextSetting(
            new(LanguageType.English) { FontSize = 10 }, new(LanguageType.Japanese) { FontSize = 30 }));
        Show(Ui.Column(0,
            known,
            Theme.Body.Localized("no_such_key"),
            Theme.Body.Plain("English only").With(new LanguageFilter(LanguageType.English))));

        // The missing key shows no text, and the English label is filtered out because the game
        // runs in Japanese.
        Assert.Equal([TextProvider.Find("ui_messagebox_cancel")], _game.VisibleTexts());
        Assert.Equal(30, known.FontSize);
    }

    [Fact]
    public void ACounterStartsFromWhatItShowsAndEndsExactly()
    {
        TextCountAnimator counter = Show(Theme.Body.Counter("+{0}"));
        Text text = counter.Node.Get<Text>();

        // A float cannot hold 99,999,999 and would round it to 100,000,000, so the count has to
        // end on the exact integer.
        counter.UpdateText(99_999_999, withAnimation: true);
        Assert.Equal("+0", text.Value);
        _game.Run(1);
        Assert.Equal("+99999999", text.Value);

        counter.UpdateText(5, withAnimation: true);
        // Setting a value without animation must also stop the running count, or it would
        // overwrite the 9 with 5.
        counter.UpdateText(9, withAnimation: false);
        _game.Run(1);
        Assert.Equal("+9", text.Value);
    }

    [Fact]
    public void ABarClampsAndRestartsFromWhereItIs()
    {
        ProgressBar bar = Show(Widgets.Bar());
        // 150 is cut to 100, so the bar is at 0.5 halfway down to 0; uncut it would be at 0.75.
        // The next animation has to start from there.
        bar.UpdateProgress(150, withAnimation: false);
        bar.UpdateProgress(0, withAnimation: true);
        _game.Run(0.5f);
        bar.UpdateProgress(80, withAnimation: true);
        Assert.Equal(0.5f, bar.FillAmount, 0.02f);

        _game.Run(1.1f);
        Assert.Equal(0.8f, bar.FillAmount, 0.0001f);
    }

    [Fact]
    public void TheLoadingOverlayShownAgainWhileHidingStays()
    {
        LoadingOverlay overlay = Show(LoadingOverlay.Create());
        overlay.Show();
        overlay.Hide();
        // Hiding lets taps through at once, before the overlay has faded.
        Assert.Null(UiSystem.HitTest(new Vector2(5, 5)));

        overlay.Show();
        // Long enough for the earlier hide to finish, had the second Show not cancelled it.
        _game.Run(1);
        Assert.Equal(overlay.UiNode, UiSystem.HitTest(new Vector2(5, 5)));
    }

    private static T Show<T>(T element) where T : IUiElement
    {
        Scenes.Root.AddChild(Frame.Scene(element));
        return element;
    }
}
