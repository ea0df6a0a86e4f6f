/*
 * Plays the whole tutorial in a headless game, with TutorialPlayer making the moves. One test
 * compares the layers it met with Steps and then reloads the save; the other ends a game halfway
 * and starts a second one on the same MemoryFileSystem. Player data, scenes and the mini game
 * bridge are reached statically, so each test creates its HeadlessGame before touching them.
 */
namespace Velmo.Tests;

public sealed class TutorialFlowTests
{
    /// <summary>
    /// Entries are written as TutorialPlayer notes them: "text 2_3" for a dialog's flag and id,
    /// "guide", or the layer's type name.
    /// </summary>
    private static readonly string[] Steps =
    [
        "text 0_0", "guide", nameof(TutorialShopDialog), "guide", nameof(NameInputDialog),
        nameof(TutorialFeedingWindow), "text 2_0", "guide", "text 2_1", "text 2_2", "guide", "text 2_3", "text 2_4",
        "guide", "text 3_0", nameof(MiniGameHelpWindow), nameof(MiniGameResultWindow),
        "text 4_0", "text 4_1", "guide", "text 4_2", "text 4_3", "guide",
        "text 5_0", nameof(RewardDialog), "text 5_1",
    ];

    [Theory]
    [InlineData("en", TutorialPlayer.Temper.Patient)]
    [InlineData("ja", TutorialPlayer.Temper.Patient)]
    [InlineData("en", TutorialPlayer.Temper.Clumsy)]
    [InlineData("en", TutorialPlayer.Temper.Frantic)]
    public void EveryStepComesOnceAndTheGameIsThenSavedAndOpen(string locale, TutorialPlayer.Temper temper)
    {
        using var game = new HeadlessGame(locale: locale);
        var player = new TutorialPlayer(game, temper);
        GameStart.Run();

        player.PlayUntil(() =>
        {
            // Checked before each turn, so a save written before the tutorial ends fails here, and
            // so does an ending that writes nothing.
            Assert.Equal(UserData.Instance.Tutorial.IsFinished, game.Files.WriteCount > 0);
            return UserData.Instance.Tutorial.IsFinished;
        });

        Assert.Equal(Steps, player.LayersSeen);
        Assert.Equal(0, MiniGameBridge.StageId);
        Assert.NotEmpty(game.Notifications.Scheduled);
        Assert.False(game.Find<HomeView>().AreaButton.Node.IsLive);
        Assert.True(game.VisitSeal().FoodButton.Interactable);

        UserData.Reload();
        UserUnitData seal = Assert.Single(UserData.Instance.GetCurrentArea().Units);
        // Food is worked out for a moment in time, hence a small range.
        Assert.InRange(seal.CalcCurrentFood(TimeProvider.UnixTimeNow), 44, 45);
        Assert.InRange(UserData.Instance.Item.Currency.Count, GameParams.TUTORIAL_POINT, 600);
    }

    [Fact]
    public void LeavingHalfwayStartsAfreshNextTime()
    {
        MemoryFileSystem files;
        using (var first = new HeadlessGame())
        {
            GameStart.Run();
            new TutorialPlayer(first, TutorialPlayer.Temper.Patient)
                .PlayUntil(() => Scenes.Root.Name == SceneName.OCEAN);
            GameLoop.SetPaused(true);
            // The file system outlives the disposed game and carries over whatever it wrote.
            files = first.Files;
        }

        using var second = new HeadlessGame(files: files);
        second.Launch();

        Assert.Contains(TextProvider.Find("tutorial_0_0_1"), second.VisibleTexts());
        Assert.Equal(0, UserData.Instance.GetTotalUnitCount());
    }
}
