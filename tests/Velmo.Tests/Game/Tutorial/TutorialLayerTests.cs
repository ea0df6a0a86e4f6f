/*
 * Opens single tutorial texts and guides over the home scene and checks typing speed, taps and
 * placement. The constructor loads a player before launching, each test puts its layer on the
 * game's stack through TutorialHelper, and xUnit builds a new instance, and so a new game, for
 * each case.
 */
using Flag = Velmo.UserTutorialData.Flag;

namespace Velmo.Tests;

public sealed class TutorialLayerTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    public TutorialLayerTests()
    {
        _game.LoadPlayerWithSeals();
        _game.Launch();
    }

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(60)]
    [InlineData(10)]
    public void TypingKeepsItsPaceAtAnyFrameRate(int framesPerSecond)
    {
        Text text = TutorialHelper.CreateTutorialDialog(_game.Stack, Flag.Feed, 0).View.Text;

        // 30 frames at 60 a second and 5 at 10 both last half a second, so the count must follow
        // elapsed time and not frames.
        _game.Step(framesPerSecond / 2, frameTime: 1f / framesPerSecond);

        Assert.InRange(ShownCharacters(text), 20, 22);
    }

    [Fact]
    public void ATapCompletesASentenceAndOnlyTheNextOneMovesOn()
    {
        TutorialView view = TutorialHelper.CreateTutorialDialog(_game.Stack, Flag.Feed, 0).View;

        foreach (string key in new[] { "tutorial_2_0_1", "tutorial_2_0_2" })
        {
            Assert.False(view.FinishedIndicator.IsActive);
            _game.Tap(view.Card);
            Assert.Equal(TextProvider.Find(key), view.Text.Value);
            Assert.Equal(view.Text.Value.Length, ShownCharacters(view.Text));
            Assert.True(view.FinishedIndicator.IsActive);
            // The second tap starts the next sentence or, after the last, closes the dialog.
            _game.Tap(view.Card);
        }

        Assert.False(_game.Stack.HasCanvas);
    }

    [Fact]
    public void AGuideFollowsItsControlAndTakesATapOnlyThere()
    {
        TutorialGuide guide = TutorialHelper.CreateTutorialGuide(_game.Stack, Flag.Begin, 0);
        HomeView home = _game.Find<HomeView>();

        (_game.Display.Width, _game.Display.Height, _game.Display.Notches) = (2560, 1080, new Insets(0, 60, 90, 0));
        // The display changed while the guide was open, so it has to move with its control.
        _game.Run(0.5f);
        Vector2 miss = home.ShopButton.UiNode.ScreenPosition - guide.Button.UiNode.ScreenPosition;
        Assert.InRange(miss.Length(), 0, 0.5f);

        _game.Tap(home.ConfigButton);
        _game.Press(Key.Escape);
        Assert.Same(guide, _game.Stack.TopCanvas);
        _game.Tap(home.ShopButton);
        Assert.False(_game.Stack.HasCanvas);
    }

    /// <summary>
    /// The text holds its full sentence while typing; characters not yet out are transparent, so
    /// only visible ones count.
    /// </summary>
    private static int ShownCharacters(Text text) =>
        Enumerable.Range(0, text.Value.Length).Count(index => text.GetCharacterColor(index).A > 0);
}
