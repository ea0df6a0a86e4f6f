/*
 * Disturbs the game from outside while Hands plays it. Change picks one disturbance by weight and
 * notes it in the journal. LetAdvertsCover has to be called for adverts to block input, as it ties
 * a cover to their events. A slow network stays unanswered until Settle, which ChangeNetwork also
 * calls before it chooses a new state.
 */
namespace Velmo.Harness;

/// <summary>What happens around the game at random: to its window, the clock, the adverts and the network.</summary>
internal sealed class Surroundings(HeadlessGame game, Dice dice, Journal journal, Action onVideoWatched)
{
    private const int Minute = 60;
    private const int Hour = 60 * Minute;
    private const int Day = 24 * Hour;

    /// <summary>
    /// Set only while the network is slow and its requests are still waiting.
    /// </summary>
    private TaskCompletionSource<bool>? _slowAnswer;

    public bool IsAdvertShowing => game.Ads.RewardedVideo.IsShowing || game.Ads.Interstitial.IsShowing;

    /// <summary>Has each advert cover the game and take its input, as a real one does.</summary>
    public void LetAdvertsCover()
    {
        Canvas cover = Ui.Canvas(0, InputBlocker.Create());
        cover.SortingLayer = Theme.CurtainLayer + 1;
        Scenes.Kept.AddChild(cover.UiNode.Hidden());
        foreach (FakeFullScreenAd advert in new[] { game.Ads.RewardedVideo, game.Ads.Interstitial })
        {
            advert.Displayed += Update;
            advert.Hidden += Update;
        }

        // Serves both adverts and asks whether either is showing, so hiding one does not uncover
        // the game under the other. The grab swallows keys, which the cover alone would not stop.
        void Update(string unit)
        {
            cover.Node.IsActive = IsAdvertShowing;
            Input.KeyGrab = IsAdvertShowing ? Ignore : null;
        }

        static void Ignore(Key key) { }
    }

    /// <summary>
    /// A showing advert is soon closed: its weight is 40 against 14 for the rest, or 32 while the
    /// network is slow.
    /// </summary>
    public void Change() => dice.Do(
        (IsAdvertShowing ? 40 : 0, CloseAdvert),
        (3, Minimise),
        (3, Resize),
        (4, MoveClock),
        (2, ChangeAdverts),
        (_slowAnswer is null ? 2 : 20, ChangeNetwork));

    /// <summary>No request is left without an answer for ever.</summary>
    public void Settle()
    {
        // The field is cleared afterwards, since a second SetResult on the same source would
        // throw.
        _slowAnswer?.SetResult(true);
        _slowAnswer = null;
    }

    private void CloseAdvert()
    {
        // Read before Close, after which the advert may no longer be showing. A video is watched
        // to its end three times in four.
        bool isVideo = game.Ads.RewardedVideo.IsShowing;
        bool isWatched = isVideo && !dice.OneIn(4);
        journal.Note(isWatched ? "watch the video to its end" : "close the advert");
        (isVideo ? game.Ads.RewardedVideo : game.Ads.Interstitial).Close(isWatched);
        // Reported before the step, so that the video is known by the time the next frame has run.
        if (isWatched)
            onVideoWatched();
        game.Step();
    }

    private void Minimise()
    {
        journal.Note("minimise for a while");
        // The clock moves while the game is paused, so on its return it finds a second, a minute
        // or an hour gone.
        GameLoop.SetPaused(true);
        game.Clock.Advance(TimeSpan.FromSeconds(dice.Pick(1, Minute, Hour)));
        GameLoop.Idle();
        GameLoop.SetPaused(false);
    }

    private void Resize()
    {
        FakeDisplay display = game.Display;
        (display.Width, display.Height) = dice.Pick(
            (1280, 720), (1280, 720), (800, 450), (1920, 1080), (1024, 768), (2560, 1080), (800, 1200),
            (800 + dice.Below(1200), 450 + dice.Below(700)));
        display.Dpi = dice.Pick(96, 96, 144, 192);
        Screen.Reserved = new Insets(0, 0, 0, dice.Pick(0, 36));
        journal.Note($"resize to {display.Width}x{display.Height} at {display.Dpi} dpi");
    }

    // Long leaps are rare, since they leave no seal alive to play with.
    private void MoveClock()
    {
        // One leap in 25 is of 3 or 400 days; the others last from five minutes to four hours. One
        // in three goes backwards.
        int seconds = dice.OneIn(25) ? dice.Pick(3 * Day, 400 * Day) : dice.Pick(5 * Minute, Hour, 4 * Hour);
        TimeSpan leap = TimeSpan.FromSeconds(dice.OneIn(3) ? -seconds : seconds);
        journal.Note($"move the clock by {leap}");
        game.Clock.Advance(leap);
    }

    private void ChangeAdverts()
    {
        FakeFullScreenAd advert = dice.Pick(game.Ads.RewardedVideo, game.Ads.RewardedVideo, game.Ads.Interstitial);
        (advert.FailsToLoad, advert.FailsToDisplay) = (dice.OneIn(5), dice.OneIn(5));
        // Can only take a loaded advert away. Turning the failure off does not load one.
        advert.IsLoaded &= !advert.FailsToLoad;
        journal.Note($"adverts load: {!advert.FailsToLoad}, show: {!advert.FailsToDisplay}");
    }

    private void ChangeNetwork()
    {
        // The old slow answer is completed first; once its source was replaced, nothing could
        // answer the requests waiting on it.
        Settle();
        (string state, Task<bool> answer) = dice.Below(5) switch
        {
            0 => ("slow", (_slowAnswer = new()).Task),
            1 => ("down", Task.FromException<bool>(new HttpRequestException())),
            _ => ("up", Task.FromResult(true)),
        };
        journal.Note($"the network is {state}");
        game.Cloud.Network = answer;
        // When the network is down, the cloud gets an exception but the webhook a plain false.
        // Otherwise both share one task, so a single Settle answers both.
        game.Webhook.Answer = answer.IsFaulted ? Task.FromResult(false) : answer;
    }
}
