/*
 * Drives the house adverts through AdManager in a running scene: the room that the banner takes,
 * the interstitial's hold on input, the video's reward and the pictures of the puzzle campaign.
 * The tests get their scene from SceneWithHouseAdverts, which puts HouseAdSdk among the platform
 * services before it instantiates the AdManager template, and most then reach the manager through
 * its static instance.
 */
using Kestova.Connect.Game;
using Velmo.Desktop;

namespace Velmo.Tests;

public sealed class HouseAdvertTests
{
    /// <summary>
    /// Relies on SceneWithHouseAdverts having run, since the instance may be null before that.
    /// </summary>
    private static AdManager Ads => AdManager.Instance!;

    [Theory]
    [InlineData(1280, 720, "en")]
    [InlineData(800, 450, "ja")]
    [InlineData(700, 900, "en")]
    public void TheBannerStaysOutsideTheSafeAreaAndGivesItBack(int width, int height, string locale)
    {
        using ServicesScene scene = SceneWithHouseAdverts(locale);
        (scene.Game.Display.Width, scene.Game.Display.Height) = (width, height);
        // The size changes after the scene was built, so the layout has to settle before it is
        // measured.
        scene.Settle();

        Rect tab = ((UiNode)Scenes.Kept.FindBelow<BannerTab>().Single().Node.Children[0]).ScreenRect;
        // The safe area must end no further than where the tab begins, give or take 0.01 for
        // rounding, and still reach 94% of the height: at least 676.8 of 720.
        Assert.InRange(Screen.SafeArea.Max.Y, height * 0.94f, tab.Y + 0.01f);
        Assert.InRange(tab.Width, 1, width);

        Ads.HideBanner();
        Assert.Equal(height, Screen.SafeArea.Height);
    }

    [Fact]
    public void AnInterstitialKeepsTapsAndTheBackKeyFromTheGameUntilItIsClosed()
    {
        using ServicesScene scene = SceneWithHouseAdverts();
        DeviceMigrationDialog dialog = scene.Open<DeviceMigrationDialog>(ResourcePath.UI.MIGRATION_DIALOG);

        Ads.ShowInterstitial();
        // Aimed at the dialog beneath the advert. The tap must be swallowed, and the dialog is
        // indeed still on top further down.
        scene.Tap(dialog.CloseButton);
        Assert.NotNull(AdScreen.Instance);
        scene.PressBack();
        Assert.Null(AdScreen.Instance);

        Ads.ShowInterstitial();
        scene.Tap(AdScreen.Instance!.CloseButton);
        Assert.Null(AdScreen.Instance);
        Assert.Same(dialog, scene.Stack.TopCanvas);

        // With no advert up, the same key now reaches the dialog, so the earlier press was used up
        // by the advert.
        scene.PressBack();
        Assert.False(scene.Stack.HasCanvas);
    }

    [Theory]
    [InlineData(4.9f, false)]
    [InlineData(5.1f, true)]
    [InlineData(7, true)]
    public void TheVideoRewardsOnlyAtItsEnd(float watchedSeconds, bool rewarded)
    {
        using ServicesScene scene = SceneWithHouseAdverts();
        WaitingScreen screen = Scenes.Root.AddChild(new Node()).Add(new WaitingScreen());

        Ads.ShowVideo(screen);
        scene.Game.Run(watchedSeconds);
        // Leaving early is the case without a reward. Once the advert has closed by itself the key
        // is not pressed, as it would go to the game and BackCount must stay 0.
        if (AdScreen.Instance is not null)
            scene.PressBack();

        Assert.Equal(["opened", $"succeeded {rewarded}"], screen.Calls);
        Assert.Equal(0, scene.BackCount);
    }

    [Fact]
    public void ThePuzzleAdvertShowsOnlyPiecesThatTheFirstBoardsHold()
    {
        using ServicesScene scene = SceneWithHouseAdverts();
        MiniGameStages.Define();
        // Sprites of both boards in one list, so a picture of the campaign may come from either.
        Sprite[] pieces =
        [
            .. ((int[])[MiniGameStages.TUTORIAL_STAGE_ID, 0])
                .SelectMany(stage => StageSetting.LoadSetting(stage).Elements.Select(piece => piece.Sprite)),
        ];

        Campaign puzzle = Campaign.All.Single(campaign => campaign.Name == "puzzle");
        Assert.All(puzzle.Pictures, picture => Assert.Contains(Sprite.Named(picture), pieces));
    }

    private static ServicesScene SceneWithHouseAdverts(string locale = "en")
    {
        var scene = new ServicesScene(locale);
        PlatformServices.Current = PlatformServices.Current with { Ads = new HouseAdSdk() };
        Resources.LoadTemplate<AdManager>(ResourcePath.AD_MANAGER).Instantiate(Scenes.Kept);
        scene.Settle();
        return scene;
    }
}
