namespace Velmo.Tests;

/// <summary>The feeding lesson's texts, which take drags too, meet a player who clicks before they are out.</summary>
public sealed class TutorialTapTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    public TutorialTapTests() => GameStart.Run();

    public void Dispose() => _game.Dispose();

    // Held for no frame, for one, and for as long as the rest of the sentence takes to type itself out.
    [Theory]
    [InlineData("card", 0)]
    [InlineData("card", 1)]
    [InlineData("card", 150)]
    [InlineData("corner", 150)]
    [InlineData("seal", 1)]
    [InlineData("seal", 150)]
    [InlineData("bars", 150)]
    [InlineData("food", 150)]
    public void AClickDuringTypingCompletesTheSentenceAndOnlyTheNextOneMovesOn(string place, int heldFrames)
    {
        TutorialView view = ReachTyping("tutorial_2_3_1").View;
        FeedingView feeding = _game.Find<FeedingView>();
        Vector2 at = place switch
        {
            "card" => view.Card.ScreenPosition,
            "corner" => new(8, _game.Display.Height / 2f),
            "seal" => new Vector2(_game.Display.Width, _game.Display.Height) / 2,
            "bars" => feeding.FoodBarButton.UiNode.ScreenPosition,
            _ => feeding.FoodButton.UiNode.ScreenPosition,
        };

        _game.Click(at, heldFrames);
        _game.Run(0.5f);

        Assert.Equal(TextProvider.Find("tutorial_2_3_1"), view.Text.Value);
        Assert.True(view.IsFinishedToShowText);
        Assert.True(view.FinishedIndicator.IsActive);

        _game.Tap(view.Card);
        Assert.Equal(TextProvider.Find("tutorial_2_3_2"), view.Text.Value);
    }

    [Fact]
    public void AClickAfterTheSentenceIsOutMovesOnAtOnce()
    {
        TutorialDialog dialog = ReachTyping("tutorial_2_4_1");
        _game.RunUntil(() => dialog.View.IsFinishedToShowText);

        _game.Click(dialog.View.Card.ScreenPosition, heldFrames: 30);

        Assert.False(_game.Stack.CanvasExists(dialog));
    }

    private TutorialDialog ReachTyping(string key)
    {
        string sentence = TextProvider.Find(key);
        TutorialDialog? Showing() => Scenes.Root.FindBelow<CanvasStack>().FirstOrDefault()?.TopCanvas is
            TutorialDialog dialog && dialog.View.Text.Value == sentence ? dialog : null;
        new TutorialPlayer(_game, TutorialPlayer.Temper.Patient).PlayUntil(() => Showing() is not null);

        // Past the card's opening and the pause after the last tap, and still typing.
        _game.RunUntil(() => !_game.Stack.IsCanvasAnimating);
        _game.Run(0.25f);
        TutorialDialog dialog = Showing()!;
        Assert.False(dialog.View.IsFinishedToShowText);
        return dialog;
    }
}
