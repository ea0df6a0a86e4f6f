/*
 * Plays the tutorial on its own, up to any point a test names. PlayUntil checks the caller's
 * condition, notes new layers and makes one move per turn: Follow answers the top canvas, while a
 * Frantic player is at random sent to Fidget instead. While the scene has no canvas stack, it only
 * steps the game.
 */
namespace Velmo.Tests;

/// <summary>A new player, who does what the screen asks and notes every layer that opens.</summary>
public sealed class TutorialPlayer(HeadlessGame game, TutorialPlayer.Temper temper)
{
    /// <summary>
    /// Counts turns, not frames; a stuck tutorial fails with the layers met so far instead of
    /// looping for ever.
    /// </summary>
    private const int MaxTurns = 20000;

    /// <summary>
    /// Keeps the canvases themselves, so a second guide counts as new although its name repeats in
    /// LayersSeen.
    /// </summary>
    private readonly List<StackableCanvas> _layers = [];

    public enum Temper
    {
        /// <summary>Reads each sentence to its end, and minds if it does not fit.</summary>
        Patient,

        /// <summary>The same, but the fish misses.</summary>
        Clumsy,

        /// <summary>Never waits, and in between hammers the back key and the buttons of the home screen.</summary>
        Frantic,
    }

    public List<string> LayersSeen { get; } = [];

    public void PlayUntil(Func<bool> isDone)
    {
        for (int turn = 0; !isDone(); turn++)
        {
            Assert.True(turn < MaxTurns, $"Stranded after: {string.Join(", ", LayersSeen)}");
            NoteLayers();
            if (Scenes.Root.FindBelow<CanvasStack>().FirstOrDefault() is not { } stack)
                game.Step();
            else if (temper == Temper.Frantic && Rng.Range(0, 3) > 0)
                Fidget();
            else
                Follow(stack);
        }
    }

    private void Follow(CanvasStack stack)
    {
        // A dialog still typing, or a feeding window that is not ready for a throw, matches no
        // guarded case and falls to the default, which lets time pass.
        switch (stack.TopCanvas)
        {
            case TutorialDialog dialog when temper == Temper.Frantic || dialog.View.IsFinishedToShowText:
                Text text = dialog.View.Text;
                // Text may shrink to fit, but not below 85% of its font size: 40 may become 34,
                // not 33.
                Assert.False(text.IsClipped || text.LacksGlyph || text.ShownSize < 0.85f * text.FontSize, text.Value);
                Tap(dialog.View.Card);
                break;
            case TutorialGuide guide:
                Tap(guide.Button);
                break;
            case NameInputDialog or RewardDialog:
                // Takes the last button in the window's tree, so reordering the buttons there
                // changes what is pressed.
                Tap(stack.TopCanvas.Node.FindBelow<SafeButton>().Last());
                break;
            case TutorialFeedingWindow
                when !stack.IsCanvasAnimating && GameService.FeedManager.Feed is { IsThrowing: false }:
                game.ThrowFish();
                if (temper == Temper.Clumsy)
                    GameService.UnitManager.Units[0].SetTransform(new Vector3(3, 0, 2));
                break;
            case MiniGameHelpWindow:
                game.Press(Key.Escape);
                break;
            // The last layer noted must be the help, so the board is played neither before the
            // help has been shown nor again once the result has been noted.
            case null when Scenes.Root.Name == SceneName.MINI_GAME && LayersSeen[^1] == nameof(MiniGameHelpWindow):
                game.PlayMiniGame();
                // The result window opens and is left within this one turn, so the note at the top
                // of the loop would miss it.
                NoteLayers();
                game.LeaveMiniGameResult();
                break;
            default:
                game.Step();
                break;
        }
    }

    private void Fidget()
    {
        HomeView? home = Scenes.Root.FindBelow<HomeView>().FirstOrDefault();
        if (home is null || Rng.Range(0, 2) == 0)
            game.Press(Key.Escape);
        else
            Tap(new[] { home.ConfigButton, home.ShareButton, home.ShopButton, home.ExerciseButton }.RandomOrDefault()!);
    }

    private void Tap(IUiElement target) => game.Tap(target.UiNode.ScreenPosition);

    private void NoteLayers()
    {
        foreach (StackableCanvas layer in Scenes.Root.FindBelow<StackableCanvas>().Except(_layers).ToList())
        {
            _layers.Add(layer);
            LayersSeen.Add(layer switch
            {
                TutorialDialog dialog => $"text {PairOf(dialog.View.Text.Value)}",
                TutorialGuide => "guide",
                _ => layer.GetType().Name,
            });
        }
    }

    /// <summary>
    /// Finds the flag and id whose first sentence this is, so the text of "tutorial_2_3_1" gives
    /// "2_3". Single throws on no match or on two, so a dialog must be noted before it moves past
    /// its first sentence, and a tutorial with flags above 5 or ids above 4 needs wider ranges.
    /// </summary>
    private static string PairOf(string firstSentence) => (
        from flag in Enumerable.Range(0, 6)
        from id in Enumerable.Range(0, 5)
        where TextProvider.Find($"tutorial_{flag}_{id}_1") == firstSentence
        select $"{flag}_{id}").Single();
}
