/*
 * Runs the mini game's scene as a whole: full rounds with payment and saving, leaving early,
 * pausing, the tutorial's layout and the rewards of a casual player. Each call of Enter goes
 * through the scene transition and begins a new game, so Manager, Grid and Presenter have to be
 * read after it. MiniGameBridge links the scene to its host, and two tests register another
 * bridge, or none, before entering.
 */
using Kestova.Connect.Game;

namespace Velmo.Tests;

public sealed class MiniGameSceneTests : MiniGameTest
{
    [Fact]
    public void ASecondGameIsPaidAndSavedLikeTheFirstBeforeItsSummaryBegins()
    {
        int stamina = Player.MiniGame.CurrentStamina(Now);
        int coins = 0;
        for (int round = 1; round <= 2; round++)
        {
            Enter();
            Assert.Equal((0, Manager.StageSetting.MovableCount), (Manager.Score.Score, Manager.MovesAvailable));
            int expectedScore = 0;
            for (int move = 0; move < Manager.StageSetting.MovableCount; move++)
            {
                IReadOnlyList<GameGridElement> chain = ChainPlayer.Casual.Choose(Game.WaitForTurn());
                // A chain of n pieces scores n × (n - 1), and a single piece 1: lengths 1, 2 and 3
                // give 1, 2 and 6.
                expectedScore += chain.Count * Math.Max(chain.Count - 1, 1);
                Game.PlayChain(chain);
            }
            Game.RunUntil(() => Game.Stack.HasCanvas);

            Assert.Equal(expectedScore, Manager.Score.Score);
            Assert.Equal(Manager.Score.GetElementCount(0), Game.Find<GainedElementTargetUI>().CurrentCount);
            // The coins paid depend on the stars as well, so they are worked out from the score
            // and not taken from the raw count.
            coins += new MiniGameResultParam(Manager.Score, Player).LastGainedCoins;
            // Read as soon as the result window is there, before its summary has run, so the
            // payment must already be on disk. Each round also costs one stamina.
            UserData stored = Saved();
            Assert.Equal((coins, stamina - round), (stored.Item.Currency.Count, stored.MiniGame.CurrentStamina(Now)));

            Game.LeaveMiniGameResult();
            Game.WaitForScene(SceneName.HOME);
        }
    }

    [Theory]
    [InlineData(5)]
    [InlineData(1)] // The last turn plays out behind the curtain.
    public void LeavingEarlyCostsAndPaysNothing(int moves)
    {
        int stamina = Player.MiniGame.CurrentStamina(Now);
        Enter("000");
        // With a single move left, the chain below ends the game while the question of leaving is
        // being asked; even then nothing may be paid.
        Manager.MovesAvailable = moves;
        Game.PlayChain([Piece(0, 0), Piece(2, 0)]);

        Game.Press(Key.Escape);
        Game.WaitForLayer<MessageBox>();
        Game.Tap("OK");
        Game.WaitForScene(SceneName.HOME);

        // Stamina is untouched although a move was made, so it is charged for a finished game and
        // not for entering.
        Assert.Equal((0, stamina), (Player.Item.Currency.Count, Player.MiniGame.CurrentStamina(Now)));
    }

    [Fact]
    public void TheBoardStaysPausedUntilEveryReasonHasEnded()
    {
        Enter();
        Presenter.Pause = true;
        Game.Tap(Presenter.HelpButton);
        Game.Press(Key.Escape); // The help is still opening, so this asks about leaving.
        Game.WaitForLayer<MessageBox>();

        // Closes only the question; the help lies beneath it and still holds the board.
        PressBack();
        Game.WaitForLayer<MiniGameHelpWindow>();
        Presenter.Pause = false;
        // The presenter's own pause is over, but the open help is reason enough to refuse a
        // selection.
        Assert.False(Grid.TakesSelection);

        // Set again before the tap in the corner closes the help, so the board is not free in
        // between.
        Presenter.Pause = true;
        Game.Tap(new Vector2(5, 5));
        Game.Run(0.5f);
        Assert.False(Game.Stack.HasCanvas);
        Game.Tap(At(2, 2));
        Game.Run(1);
        // A tap on a piece used no move, so Pause alone holds the board as well.
        Assert.Equal(Manager.StageSetting.MovableCount, Manager.MovesAvailable);

        Presenter.Pause = false;
        // With the last reason gone, the board must take a chain again.
        Game.PlayChain([Piece(2, 2)]);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(800, 450)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void TheFirstGamesWordsLeaveEveryPieceInViewAndThenTheBoardTakesItsWholePlace(int width, int height)
    {
        (Game.Display.Width, Game.Display.Height) = (width, height);
        Enter();
        Game.Run(0.5f);
        // The upper edge of the top row, measured in a game without tutorial texts, to compare
        // with at the end.
        float wholeBoardTop = At(0, -0.5f).Y;

        MiniGameBridge.RegisterBridge(new TutorialMiniGameBridgeImpl());
        Enter();
        TutorialDialog words = Game.WaitForLayer<TutorialDialog>();
        Game.Run(0.5f);

        // Screen y grows upwards here, so the card's lower edge is Min.Y and a board clear of it
        // has a smaller y.
        float cardBottom = words.View.Card.ScreenRect.Min.Y;
        float boardTop = At(0, -0.5f).Y;
        Assert.True(boardTop < cardBottom, $"the board's top at {boardTop} is under the card, down to {cardBottom}");

        while (Game.Stack.TopCanvas is TutorialDialog)
            Game.Tap(words.View.Card);
        Game.WaitForLayer<MiniGameHelpWindow>();
        Game.Run(0.5f);
        Assert.Equal(wholeBoardTop, At(0, -0.5f).Y, 0.5f);
    }

    [Fact]
    public void WithoutTheReturnButtonTheBackKeyDoesNotLeave()
    {
        Enter();
        Presenter.HideBackButton();
        PressBack();

        Assert.False(Game.Stack.HasCanvas);
        Assert.True(Grid.TakesSelection);
    }

    [Fact]
    public void WithoutAHostStageZeroIsPlayedForNothing()
    {
        // At this level a hosted game would use another stage, so getting stage 0 shows that the
        // level is not asked for.
        Player.MiniGame.LevelUp(3);
        MiniGameBridge.RegisterBridge(null);
        Enter("00");
        Assert.Same(StageSetting.LoadSetting(0), Manager.StageSetting);

        Game.Tap(Presenter.HelpButton);
        Manager.MovesAvailable = 1;
        Game.PlayChain([Piece(0, 0), Piece(1, 0)]);
        Game.Run(3);

        // The chain of two was worth 2 points, so a score of 0 means it has been set back. The
        // empty stack shows that neither the help nor a result window opened.
        Assert.Equal((0, false), (Manager.Score.Score, Game.Stack.HasCanvas));
    }

    [Fact]
    public void EveryLevelHasAStageOfItsOwnAndAnUnknownOneFallsBackToTheFirst()
    {
        // Levels count from 0, so there is one more of them than the highest.
        int levels = MasterData.MiniGameLevelMaster.MaxLevel + 1;
        int[] ids = [.. Enumerable.Range(0, levels), MiniGameStages.TUTORIAL_STAGE_ID];

        // LoadSetting returns the same object for the same stage, so a level that fell back to the
        // first stage would show up as a duplicate.
        Assert.Distinct(ids.Select(StageSetting.LoadSetting));
        Assert.Same(StageSetting.LoadSetting(0), StageSetting.LoadSetting(77));
    }

    /// <summary>The shop's prices rest on these rewards.</summary>
    [Theory]
    [InlineData(0, 20, 31)]
    [InlineData(4, 38, 54)]
    public void ACasualPlayerUsuallyEarnsOneStarAndALevelsWorthOfRewards(int level, int leastCoins, int mostCoins)
    {
        Player.MiniGame.LevelUp(level);
        // Speeds up game time, as 30 whole games are played for each case.
        Time.Scale = 12;
        // Spreading into an array plays the games here, one by one, and each result is taken
        // before the next Enter replaces the manager.
        MiniGameResultParam[] games = [.. Enumerable.Range(0, 30).Select(_ =>
        {
            Enter();
            Game.PlayMiniGame(ChainPlayer.Casual);
            return new MiniGameResultParam(Manager.Score, Player);
        })];

        // More than half means at least 16 of the 30 games.
        Assert.True(games.Count(game => game.StarCount == 1) > games.Length / 2);
        // Boards and choices vary, so averages are held to a range; a change to scoring, stages or
        // star factors can move them out of it.
        Assert.InRange(games.Average(game => game.LastGainedCoins), leastCoins, mostCoins);
        Assert.InRange(games.Average(game => game.LastGainedFeeds), 7, 17);
    }
}
