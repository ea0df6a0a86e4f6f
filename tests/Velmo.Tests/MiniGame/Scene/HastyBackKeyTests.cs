/*
 * Presses the back key at awkward moments of a game entered from the home screen, where a second
 * question or one over the result could open.
 */
using Kestova.Connect.Game;

namespace Velmo.Tests;

public sealed class HastyBackKeyTests
{
    [Fact]
    public void TheQuestionOfLeavingComesNeitherTwiceNorOverTheResult()
    {
        using var game = new HeadlessGame();
        game.LoadPlayerWithSeals();
        game.Launch();
        game.Tap("Play");
        game.WaitForScene(SceneName.MINI_GAME);

        game.Tap(game.Find<MiniGamePresenter>().ReturnButton);
        // Follows the button without a wait, so the first question has only just been asked.
        game.Press(Key.Escape);
        Assert.Single(Scenes.Root.FindBelow<MessageBox>());
        game.Tap(game.WaitForLayer<MessageBox>().CancelButton!);

        // With one move left, the next chain ends the game.
        GameManager.Instance!.MovesAvailable = 1;
        game.PlayChain([game.WaitForTurn().Elements[0]]);
        game.RunUntil(() => game.Stack.HasCanvas);
        game.Press(Key.Escape);
        Assert.IsType<MiniGameResultWindow>(game.Stack.TopCanvas);
    }
}
