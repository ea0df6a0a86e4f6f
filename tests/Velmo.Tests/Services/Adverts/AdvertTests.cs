/*
 * Drives the advert manager against fake adverts whose loading, display and readiness each test
 * controls. Start loads a player, instantiates the manager from its template and steps the game;
 * the test then asks for an advert, runs time forward and closes it by hand. Outcomes are read
 * from the fakes' counters and load times and from the calls a WaitingScreen has recorded. Fake
 * settings that must affect start-up are made before Start, the others after it.
 */
namespace Velmo.Tests;

public sealed class AdvertTests
{
    private static FakeFullScreenAd Video(HeadlessGame game) => game.Ads.RewardedVideo;

    [Fact]
    public void NothingIsShownUntilThePlatformIsReady()
    {
        using var game = new HeadlessGame();
        // Has to precede Start, which creates the manager and steps the game.
        game.Ads.Starts = false;
        AdManager ads = Start(game);
        WaitingScreen screen = NewScreen();

        Assert.False(ads.ShowVideo(screen));
        // True here does not mean that an advert appeared: the shown count below is still 0.
        Assert.True(ads.ShowInterstitialIfNeeded(100));
        game.Run(1);

        Assert.Empty(screen.Calls);
        Assert.Equal((0, false), (game.Ads.Interstitial.ShownCount, game.Ads.Banner.IsShown));
    }

    [Fact]
    public void InterstitialsWaitForTheTutorialAndThenForTheInterval()
    {
        using var game = new HeadlessGame();
        AdManager ads = Start(game, afterTutorial: false);
        Assert.False(ads.ShowInterstitialIfNeeded(100));

        game.LoadPlayerAfterTutorial();
        Assert.True(ads.ShowInterstitialIfNeeded(100));
        game.Ads.Interstitial.Close();
        // The interval is 150 seconds: at 149.9 the request is refused, and 0.2 seconds later it
        // can succeed.
        game.Run(149.9f);
        Assert.False(ads.ShowInterstitialIfNeeded(100));
        game.Run(0.2f);
        // The argument is a percentage chance, so 0 must fail however often it is drawn. The
        // refused draws do not restart the interval either, or the request with 100 right after
        // them would fail.
        Assert.DoesNotContain(true, Enumerable.Range(0, 2000).Select(_ => ads.ShowInterstitialIfNeeded(0)));
        Assert.True(ads.ShowInterstitialIfNeeded(100));
        Assert.Equal(2, game.Ads.Interstitial.ShownCount);
    }

    [Fact]
    public void AnInterstitialBacksOffInRealTimeAndThenWaitsToBeAskedAgain()
    {
        using var game = new HeadlessGame();
        FakeFullScreenAd interstitial = game.Ads.Interstitial;
        interstitial.FailsToLoad = true;
        // Stops scaled time, so the retries below can only come from real time.
        Time.Scale = 0;
        AdManager ads = Start(game);

        game.Run(120);
        // Five attempts, the last about 30 seconds after the first, and then none for the rest of
        // the 120 seconds. Only a new request starts loading again.
        Assert.Equal([2, 4, 8, 16], Gaps(interstitial.LoadTimes));

        interstitial.FailsToLoad = false;
        ads.ShowInterstitial();
        game.Step(2);
        Assert.True(interstitial.IsShowing);
    }

    [Fact]
    public void AnInterstitialThatNeverDisplaysIsGivenUp()
    {
        using var game = new HeadlessGame();
        AdManager ads = Start(game);
        FakeFullScreenAd interstitial = game.Ads.Interstitial;
        (interstitial.IsLoaded, interstitial.FailsToDisplay) = (false, true);

        ads.ShowInterstitial();
        game.Run(5);
        interstitial.FailsToDisplay = false;
        // Display works again and an advert gets loaded, yet the old request must not bring it up
        // a minute later, when the player no longer expects it.
        game.Run(60);

        Assert.Equal((0, true), (interstitial.ShownCount, interstitial.IsLoaded));
    }

    [Fact]
    public void AVideoPausesTheMusicAndRewardsOnlyWhenWatchedToTheEnd()
    {
        using var game = new HeadlessGame();
        AdManager ads = Start(game);
        AudioManager audio = Scenes.Kept.AddChild(AudioManager.Create().Node).Get<AudioManager>();
        WaitingScreen screen = NewScreen();

        // Two rounds on one manager, so the second also shows that a fresh video was loaded after
        // the first was closed.
        foreach (bool watched in new[] { true, false })
        {
            Assert.True(ads.ShowVideo(screen));
            game.Step(2);
            Assert.True(audio.CurrentAudioSourceBGM.IsPaused);
            Video(game).Close(watched);
            game.Step(3);
            Assert.False(audio.CurrentAudioSourceBGM.IsPaused);
        }

        // Closing early still counts as success for the handler; the flag alone tells whether the
        // video was watched to the end, so a reward has to depend on it.
        Assert.Equal(["opened", "succeeded True", "opened", "succeeded False"], screen.Calls);
        Assert.Equal((2, true), (Video(game).ShownCount, Video(game).IsLoaded));
    }

    /// <summary>
    /// Loading and display share one budget of five attempts, at about 0, 2, 6, 14 and 30 seconds.
    /// Offline for 60 seconds, all five fail to load. Offline for 5, the first two fail to load and
    /// the other three load but fail to display. The last failure decides the reason reported, and
    /// it is reported once.
    /// </summary>
    [Theory]
    [InlineData(60, "failed Load")]
    [InlineData(5, "failed Show")]
    [InlineData(0, "failed Show")]
    public void FailuresToLoadAndToDisplayRunOutTogether(float secondsOffline, string outcome)
    {
        using var game = new HeadlessGame();
        AdManager ads = Start(game);
        FakeFullScreenAd video = Video(game);
        (video.IsLoaded, video.FailsToLoad, video.FailsToDisplay) = (false, secondsOffline > 0, true);
        // Drops the loads made during start-up, so that the gaps are those of this request alone.
        video.LoadTimes.Clear();
        WaitingScreen screen = NewScreen();

        ads.ShowVideo(screen);
        game.Run(secondsOffline);
        video.FailsToLoad = false;
        game.Run(120);

        Assert.Equal([outcome], screen.Calls);
        Assert.Equal([2, 4, 8, 16], Gaps(video.LoadTimes));
    }

    [Fact]
    public void APlatformThatHasStoppedRefusesAfterTheCallHasReturned()
    {
        using var game = new HeadlessGame();
        AdManager ads = Start(game);
        game.Ads.IsInitialized = false;
        WaitingScreen screen = NewScreen();

        ads.ShowVideo(screen);
        // The refusal comes a step later, so a caller can finish its own set-up after ShowVideo
        // before its handler runs.
        Assert.Empty(screen.Calls);
        game.Step();
        Assert.Equal(["failed Load"], screen.Calls);
    }

    [Fact]
    public void OnlyTheLatestRequestIsAnsweredAndWithOneVideo()
    {
        using var game = new HeadlessGame();
        AdManager ads = Start(game);
        (Video(game).IsLoaded, Video(game).FailsToLoad) = (false, true);
        (WaitingScreen first, WaitingScreen second) = (NewScreen(), NewScreen());

        ads.ShowVideo(first);
        game.Step(2);
        Video(game).FailsToLoad = false;
        // Replaces the first request while that one is waiting to retry; its screen hears nothing
        // more, not even a failure.
        ads.ShowVideo(second);
        game.Run(5);
        Video(game).Close(watchedToTheEnd: true);
        game.Run(60);

        Assert.Empty(first.Calls);
        Assert.Equal(["opened", "succeeded True"], second.Calls);
        Assert.Equal(1, Video(game).ShownCount);
    }

    [Fact]
    public void AScreenThatIsGoneGetsNeitherItsVideoNorACall()
    {
        using var game = new HeadlessGame();
        AdManager ads = Start(game);
        (Video(game).IsLoaded, Video(game).FailsToLoad) = (false, true);
        (WaitingScreen waiting, WaitingScreen watching) = (NewScreen(), NewScreen());

        ads.ShowVideo(waiting);
        // Gone before a video could load, so none may open later, when loading works again.
        waiting.Node.Destroy();
        Video(game).FailsToLoad = false;
        game.Run(60);
        Assert.Equal(0, Video(game).ShownCount);

        ads.ShowVideo(watching);
        game.Step();
        // Gone while its video is open: closing the video must not call the destroyed screen.
        watching.Node.Destroy();
        game.Step();
        Video(game).Close(watchedToTheEnd: true);
        game.Step();

        Assert.Empty(waiting.Calls);
        Assert.Equal(["opened"], watching.Calls);
    }

    [Fact]
    public void AnAreaMakesRoomForTheBannerInItsOwnUnitsWhileItIsShown()
    {
        using var game = new HeadlessGame();
        (game.Display.Width, game.Display.Height) = (2560, 1440);
        (game.Ads.Banner.AdaptiveHeight, game.Ads.Banner.ScreenDensity) = (50.1f, 4);
        AdManager ads = Start(game);
        Canvas canvas = Ui.Canvas(0, Ui.Overlay().As(out UiNode area));
        Scenes.Root.AddChild(canvas.Node).Add(new BannerAreaModifier(area, canvas));

        game.Step();
        // The banner is 50.1 * 4 = 200.4 pixels high. At two pixels to a canvas unit that is 100.2
        // units, rounded up to 101, so the area loses 202 pixels.
        Assert.Equal(new Rect(0, 0, 2560, 1440 - 2 * 101), area.ScreenRect);
        ads.HideBanner();
        // No step in between: hiding the banner gives the room back at once.
        Assert.Equal(new Rect(0, 0, 2560, 1440), area.ScreenRect);
    }

    /// <summary>
    /// Brings the manager to the state after start-up. The player and the resource definitions must
    /// be in place before the template is loaded and instantiated, and the steps let the manager
    /// start.
    /// </summary>
    private static AdManager Start(HeadlessGame game, bool afterTutorial = true)
    {
        _ = afterTutorial ? game.LoadPlayerAfterTutorial() : game.LoadPlayer();
        ServicesResources.Define();
        AdManager ads = Resources.LoadTemplate<AdManager>(ResourcePath.AD_MANAGER).Instantiate(Scenes.Kept);
        game.Step(3);
        return ads;
    }

    private static WaitingScreen NewScreen() => Scenes.Root.AddChild(new Node()).Add(new WaitingScreen());

    /// <summary>
    /// Pairs each time with the next, so five load times give four gaps. Rounding to whole seconds
    /// absorbs the length of a frame.
    /// </summary>
    private static IEnumerable<int> Gaps(List<double> times) =>
        times.Zip(times.Skip(1), (earlier, later) => (int)Math.Round(later - earlier));
}
