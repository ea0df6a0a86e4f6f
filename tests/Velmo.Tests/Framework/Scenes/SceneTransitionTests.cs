/*
 * Runs one scene change from request to finish: the first request wins, the curtain blocks taps on
 * the old scene, and the curtain is gone when the callback has run.
 */
namespace Velmo.Tests;

public sealed class SceneTransitionTests
{
    [Fact]
    public void OnlyTheFirstRequestCountsAndTheSceneChangesBehindACurtainThatThenGoes()
    {
        using var game = new HeadlessGame();
        TestScene old = TestScene.Show();
        bool wasTapped = false, hasFinished = false;
        old.Button.OnClicked = () => wasTapped = true;
        // Placed under Scenes.Kept so that the transition outlives the scene it replaces.
        SceneTransition transition = new Template<SceneTransition>(SceneTransition.Create).Instantiate(Scenes.Kept);
        Scenes.Define("First", _ => { });
        Scenes.Define("Second", _ => { });

        transition.TransitionScene("First", () => hasFinished = true);
        transition.TransitionScene("Second");
        game.Tap(old.Button);
        game.RunUntil(() => old.IsDestroyed);

        Assert.False(wasTapped);
        // The old scene goes about a second after the request.
        Assert.InRange(Time.Now, 1, 1.15);
        game.RunUntil(() => hasFinished);
        Assert.Equal("First", Scenes.Root.Name);
        Assert.Empty(transition.Node.Children);
        Assert.False(RenderScene.IsCovered);
    }
}
