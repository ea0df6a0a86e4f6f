/*
 * Turns what changed between two frames into a list of payments. Collect compares the windows now
 * open with those of the frame before: some pay when they open, the daily coins when they close.
 * Watched videos and clam taps arrive between calls as flags, which last until the next Collect.
 * Each payment but the daily coins and the mini game's video is also held against an allowance in
 * Limits, which Ledger stores and puts back through Spent.
 */
namespace Velmo.Harness;

/// <summary>
/// Works out what the player has earned from what happens on the screen. It keeps its own amounts and its own limits,
/// so that it shares no mistake with the code that pays.
/// </summary>
internal sealed class Income
{
    private const int Hour = 3600;
    private const int Day = 24 * Hour;

    private readonly List<(string Source, int Coins, int Fish)> _earned = [];
    private StackableCanvas[] _layers = [];
    private Node? _scene;
    private Catch _catch = new();
    private int _dailyCoins;
    private bool _isVideoWatched;
    private bool _isClamTapped;
    private Limits _limits;

    /// <summary>To be put back when the player is, by a kill or a migration.</summary>
    public Limits Spent
    {
        get => _limits;
        // The windows are forgotten too. Otherwise a daily coins window from before the change
        // would look closed in the next Collect, and coins would be expected for it.
        set => (_limits, _layers) = (value, []);
    }

    private static long Now => TimeProvider.UnixTimeNow;

    public void NoteWatchedVideo() => _isVideoWatched = true;

    /// <summary>What the frame that has just ended should have paid.</summary>
    /// <param name="isRicher">Tells a tap on an empty clam from one that is to be held against its limit.</param>
    public List<(string Source, int Coins, int Fish)> Collect(StackableCanvas[] layers, bool isRicher)
    {
        _limits.See(Now);
        if (_scene != Scenes.Root)
            EnterScene();
        // Watched before the openings are handled, since a result window reads the catch's reward
        // in this same call.
        if (Sight.Board is { } board)
            _catch.Watch(board);
        if (_isClamTapped && isRicher)
            OnClamPaid();
        // Has to come before _layers is replaced, because IsOpen looks at the windows of the
        // previous frame, when the video was still being offered.
        if (_isVideoWatched)
            OnVideoWatched();
        // A window that was destroyed, rather than closed, pays nothing. Closings come before
        // openings, as a new window would overwrite _dailyCoins.
        if (_layers.Except(layers).Any(layer => layer is PointRewardDialog { IsDestroyed: false }))
            OnDailyCoinsTaken();
        foreach (StackableCanvas layer in layers.Except(_layers))
            OnOpened(layer);

        (_layers, _isVideoWatched, _isClamTapped) = (layers, false, false);
        // Copied first, since clearing _earned would empty the caller's list as well.
        List<(string, int, int)> earned = [.. _earned];
        _earned.Clear();
        return earned;
    }

    private void EnterScene()
    {
        (_scene, _catch) = (Scenes.Root, new Catch());
        if (_scene.Name == SceneName.HOME)
            GameService.EventDispatcher.OnGimmickClicked += _ => _isClamTapped = true;
    }

    private void OnClamPaid()
    {
        _limits.Clam.Use("clam", Now, Day / 10, stock: 10);
        _earned.Add(("clam", 10, 0));
    }

    private void OnOpened(StackableCanvas layer)
    {
        switch (layer)
        {
            case PointRewardDialog:
                // The amount is fixed at opening and paid at closing. Time counts up to one day
                // and the fraction is dropped: six hours give 21600 * 0.138888 / 60 = 49.99, so 49
                // coins, and a full day gives 199.
                _dailyCoins = (int)(Math.Min(Now - _limits.DailyCoinsTakenAt, Day) * 0.138888f / 60);
                PlayFault.Unless(Now - _limits.DailyCoinsTakenAt >= Hour, "The daily coins came within the hour.");
                break;
            case TutorialFeedingWindow:
                _limits.FirstFish.Use("first fish", Now, interval: 10_000 * Day);
                _earned.Add(("first fish", 0, 1));
                break;
            case RewardDialog when !UserData.Instance.Tutorial.IsFinished:
                _limits.Welcome.Use("welcome gift", Now, interval: 10_000 * Day);
                _earned.Add(("welcome gift", 500, 0));
                break;
            case MiniGameResultWindow:
                MiniGameLevelTable level = UserData.Instance.MiniGame.LevelMaster;
                _limits.Games.Use("mini game", Now, level.StaminaRecoverInterval, level.MaxStamina);
                _earned.Add(("mini game", _catch.Reward.Coins, _catch.Reward.Fish));
                break;
        }
    }

    private void OnDailyCoinsTaken()
    {
        _limits.DailyCoinsTakenAt = Now;
        // A video triples the amount, so 199 becomes 597. This relies on the flag still being set
        // from the same frame.
        _earned.Add(_isVideoWatched ? ("daily video", 3 * _dailyCoins, 0) : ("daily coins", _dailyCoins, 0));
    }

    private void OnVideoWatched()
    {
        if (IsOpen<MiniGameResultWindow>())
        {
            // Comes on top of the entry made when the window opened: a catch of 40 coins adds 80
            // here, 120 in all.
            _earned.Add(("mini game video", 2 * _catch.Reward.Coins, 2 * _catch.Reward.Fish));
        }
        else if (IsOpen<VideoRewardDialog>() && IsOpen<ShopWindow>())
        {
            _limits.FishVideo.Use("fish video", Now, 4 * Hour);
            // The cast rounds down and the factor is just below 0.3, so a maximum of 10 gives 2
            // fish, not 3.
            _earned.Add(("fish video", 0, (int)(UserData.Instance.FeedLevel.MaxFeedCount * 0.29999998f)));
        }
        else if (IsOpen<VideoRewardDialog>())
        {
            _limits.CoinVideo.Use("coin video", Now, 3 * Hour);
            _earned.Add(("coin video", 300, 0));
        }
        else
        {
            // Adds nothing here, because the daily coins are entered once their window closes.
            PlayFault.Unless(IsOpen<PointRewardDialog>(), "A video was watched, but its window had gone.");
        }
    }

    private bool IsOpen<T>() => _layers.OfType<T>().Any();

    /// <summary>
    /// A struct, so reading Spent hands out a copy. In a default one the daily coins were last
    /// taken at time zero, which the cap turns into a full day's worth.
    /// </summary>
    public struct Limits
    {
        public Allowance Clam, Games, CoinVideo, FishVideo, FirstFish, Welcome;
        public long DailyCoinsTakenAt;

        public void See(long now)
        {
            Clam.See(now);
            Games.See(now);
            CoinVideo.See(now);
            FishVideo.See(now);
            FirstFish.See(now);
            Welcome.See(now);
        }
    }
}
