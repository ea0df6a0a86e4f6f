/*
 * Plays the game as a person would, with taps, keys and drags on a HeadlessGame, so that tests can
 * act out whole visits. Choose and GoBack go through Tap, which gives the game time to react and
 * then closes an interstitial that would cover the next control. Visit and Feed build on these.
 * One game runs at a time: ComeBackAfter replaces it and hands on only its files and its clock, so
 * views and seals fetched before that call belong to the game that has ended.
 */
namespace Velmo.Tests;

/// <summary>A returning player, with a pointer and a keyboard. Each visit is a start of the program.</summary>
internal sealed class Keeper : IDisposable
{
    /// <summary>Leaves the disk as the tutorial does: one seal and the welcome gift.</summary>
    public Keeper(string locale)
    {
        Game = new HeadlessGame(locale: locale);
        Game.LoadPlayerWithSeals("Mochi").Item.Currency.Add(GameParams.TUTORIAL_POINT);
        Game.Launch();
    }

    public HeadlessGame Game { get; private set; }

    public UserData Player => UserData.Instance;

    public int Coins => Player.Item.Currency.Count;

    public int Fish => Player.Item.Feed.Count;

    public string[] SealsAtHome => [.. GameService.UnitManager.Units.Select(seal => seal.Data.Name)];

    public void Dispose() => Game.Dispose();

    public void ComeBackAfter(double days)
    {
        // The pause comes while the old game still runs, since the next one learns what happened
        // only from the files. Files and clock are taken before Dispose, because Game is then
        // replaced. The seed is the day of the year on which the player left, so a replay of the
        // same days gets the same seeds.
        GameLoop.SetPaused(true);
        (MemoryFileSystem disk, DateTimeOffset then) = (Game.Files, Game.Clock.UtcNow);
        Game.Dispose();
        Game = new HeadlessGame(seed: then.DayOfYear, files: disk) { Clock = { UtcNow = then.AddDays(days) } };
        Game.Launch();
    }

    /// <summary>Taps what reads as the text of a key, and gives it time to act.</summary>
    public void Choose(string key) => Tap(() => Game.Tap(TextProvider.Find(key)));

    public void Choose(IUiElement control) => Tap(() => Game.Tap(control));

    /// <returns>What the message box said.</returns>
    public string Agree()
    {
        MessageBox box = Game.WaitForLayer<MessageBox>();
        string body = box.Body;
        Choose(box.OkButton);
        return body;
    }

    public void GoBack() => Tap(() => Game.Press(Key.Escape));

    public void WatchVideo()
    {
        Choose("ui_video_reward_play");
        Game.Ads.RewardedVideo.Close(watchedToTheEnd: true);
        Game.WaitForLayer<RewardDialog>();
        Choose("ui_reward_close");
    }

    public void TakeDailyCoins()
    {
        Game.WaitForLayer<PointRewardDialog>();
        Choose("ui_point_reward_take");
        Choose("ui_reward_close");
    }

    public void PlayMiniGame()
    {
        Choose("ui_home_play");
        WaitForScene(SceneName.MINI_GAME);
        Game.PlayMiniGame();
        Game.LeaveMiniGameResult();
        WaitForScene(SceneName.HOME);
    }

    public void GoSwimming()
    {
        Choose("ui_home_swim");
        WaitForScene(SceneName.OCEAN);
        GoBack();
        WaitForScene(SceneName.HOME);
    }

    /// <summary>Looks about for any seal, taps it awake, and goes from one to the next up to this one.</summary>
    public FeedingView Visit(string name)
    {
        // An open canvas ends the search at once, so a feeding window that is already up is used
        // as it is. The second loop then presses Next until the name is on the screen, and not at
        // all if it is there already.
        Repeat(LookForASeal, until: () => Game.Stack.HasCanvas);
        Repeat(
            () => Choose(Game.WaitForLayer<FeedingWindow>().View.NextUnitButton),
            until: () => Game.VisibleTexts().Contains(name));
        return Game.WaitForLayer<FeedingWindow>().View;
    }

    /// <summary>Throws fish until the seal has no room for another.</summary>
    public void Feed(string name)
    {
        FeedingView view = Visit(name);
        UserUnitData seal = Player.GetCurrentArea().Units.Single(unit => unit.Name == name);
        // Food is worked out for the present moment on each round. At exactly 80 one more fish is
        // thrown; just above 80 the loop ends.
        while (seal.CalcCurrentFood(TimeProvider.UnixTimeNow) <= 80)
        {
            // Counted before the throw, so that the wait below ends when just this fish is gone.
            int fish = Fish;
            Game.RunUntil(() => view.FoodButton.Interactable, what: "there is a fish to give");
            Choose(view.FoodButton);
            Game.ThrowFish();
            Game.RunUntil(() => Fish == fish - 1, what: "the fish has been eaten");
            if (Game.Stack.TopCanvas is MessageBox)
                Choose(Game.WaitForLayer<MessageBox>().CancelButton!); // No review, thank you.
        }
        Choose(view.CloseButton);
    }

    public void WaitForScene(string name)
    {
        Game.WaitForScene(name);
        CloseAdvert();
    }

    private static void Repeat(Action act, Func<bool> until)
    {
        // The condition is tested before each try, so nothing is done if it already holds. After
        // 100 tries without success the test fails instead of hanging.
        for (int times = 0; !until(); times++)
        {
            Assert.True(times < 100, "The player gives up.");
            act();
        }
    }

    private void LookForASeal()
    {
        Camera camera = Camera.Main!;
        Vector3 seal = GameService.UnitManager.Units.MaxBy(unit => camera.DepthOf(unit.Position))!.Position
            + Vector3.UnitY * 0.2f;
        Vector2 at = camera.WorldToScreen(seal);
        // A point behind the camera can project onto the screen too, hence the check of depth. A
        // seal outside the shrunken area is not tapped: the view is dragged by 80 and Repeat looks
        // again.
        if (camera.DepthOf(seal) > 0 && Screen.SafeArea.Shrink(new Insets(220, 140, 220, 0)).Contains(at))
            Tap(() => Game.Tap(at));
        else
            Game.Drag(Screen.Size / 2, Screen.Size / 2 + Vector2.UnitX * 80);
    }

    private void Tap(Action tap)
    {
        tap();
        Game.Run(0.8f);
        CloseAdvert();
    }

    private void CloseAdvert()
    {
        if (Game.Ads.Interstitial.IsShowing)
            Game.Ads.Interstitial.Close();
    }
}
