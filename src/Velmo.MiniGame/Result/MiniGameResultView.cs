/*
 * Initialize resets the texts, hides the buttons and starts the Summary routine, which counts up
 * one figure after another. The routine either runs to its end or is cut short by SkipAnimation,
 * which writes the final values at once. Both ways go through EndSummary, which closes the skip
 * and brings up the buttons. After that, the presenter uses AddGains and UpdateCurrentResource to
 * show what a video added.
 */
namespace Velmo;

/// <summary>Tells the result step by step: the score, its stars, their bonus, the catch, and the new totals.</summary>
public sealed class MiniGameResultView : WindowView
{
    private static readonly int ANIMATION_RESULT =
        AnimationUtility.NameToFullPathHash("Result", StateAnimator.BaseLayer);

    private Routine? _animationRoutine;
    /// <summary>
    /// Kept because the ad button appears only when the summary ends.
    /// </summary>
    private bool _enableAd;

    public required RewardRow Coins { get; init; }

    public required RewardRow Feeds { get; init; }

    public required Text MaxFeedCount { get; init; }

    /// <summary>Covers the window while the summary can be skipped.</summary>
    public required InputBlocker TouchInput { get; init; }

    public required SafeButton FinishButton { get; init; }

    public required SafeButton AdButton { get; init; }

    public required MiniGameResultStar ResultStar { get; init; }

    public required TextCountAnimator Score { get; init; }

    public required TextCountAnimator BonusText { get; init; }

    /// <summary>Its state "Result" turns the catch into the rewards.</summary>
    public required StateAnimator ResultAnimator { get; init; }

    public required Node SkipHint { get; init; }

    public float InitialDelay { get; init; } = 1;

    public float AnimationInterval { get; init; } = 0.5f;

    public void Initialize(MiniGameResultParam param, bool enableAd)
    {
        _enableAd = enableAd;
        Coins.Initialize(param.InitialCoins, param.LastGainedCoins);
        Feeds.Initialize(param.InitialFeeds, param.LastGainedFeeds);
        MaxFeedCount.Value = $"/{param.MaxFeedCount}";
        Score.UpdateText(0, withAnimation: false);
        // The format is set first, so that the text written next already uses it: 1 reads "×
        // 1.00".
        BonusText.UpdateFormat("× {0:0.00}");
        BonusText.UpdateText(1f, withAnimation: false);
        FinishButton.Node.IsActive = AdButton.Node.IsActive = false;
        ShowSkipArea(false);
        _animationRoutine = StartRoutine(Summary(param));
    }

    public void SkipAnimation(MiniGameResultParam param)
    {
        // Stopped first, or the routine would go on counting over the final values.
        _animationRoutine?.Stop();
        Score.UpdateText(param.Score, withAnimation: false);
        ResultStar.SkipAnimation(param.StarCount);
        BonusText.UpdateText(param.BonusRatio, withAnimation: false);
        Coins.Added.UpdateText(0, withAnimation: false);
        Feeds.Added.UpdateText(0, withAnimation: false);
        Coins.Total.UpdateText(param.LastCoins, withAnimation: false);
        Feeds.Total.UpdateText(param.LastFeeds, withAnimation: false);
        // Playing the state at its end poses both rows as paid: gain shown, catch faded out,
        // tokens hidden.
        ResultAnimator.Play(ANIMATION_RESULT, normalizedTime: 1);
        EndSummary();
    }

    public void UpdateCurrentResource(int coin, int feed)
    {
        Coins.Total.UpdateText(coin, withAnimation: true);
        Feeds.Total.UpdateText(feed, withAnimation: true);
    }

    /// <summary>
    /// Changes only the gains; the presenter updates the totals with a separate call.
    /// </summary>
    public void AddGains(int coins, int feeds)
    {
        Coins.AddGain(coins);
        Feeds.AddGain(feeds);
    }

    /// <summary>
    /// With the template's timings and no stars this takes about 5 s: 0.5 of delay, 1.02 for the
    /// score, 0.52 for the bonus, 0.72 for the catch, 1.4 + 0.12 for the payment and 0.72 for the
    /// totals. Three stars add about 1.8 s.
    /// </summary>
    private IEnumerator<Wait> Summary(MiniGameResultParam param)
    {
        yield return Wait.Seconds(InitialDelay);
        ShowSkipArea(true);
        Score.UpdateText(param.Score, withAnimation: true);
        yield return Counted(Score);

        yield return Wait.For(ResultStar.PlayAnimation(param.StarCount));
        BonusText.UpdateText(param.BonusRatio, withAnimation: true);
        yield return Counted(BonusText);

        Coins.Added.UpdateText(param.CollectedCoins, withAnimation: true);
        Feeds.Added.UpdateText(param.CollectedFeeds, withAnimation: true);
        // One wait serves both rows, as their counters share a duration of 0.6 s.
        yield return Counted(Coins.Added);

        yield return new PlayAnimator(ResultAnimator, ANIMATION_RESULT);
        yield return Wait.Seconds(AnimationInterval);
        UpdateCurrentResource(param.LastCoins, param.LastFeeds);
        yield return Counted(Coins.Total);
        EndSummary();
    }

    private Wait Counted(TextCountAnimator counter) => Wait.Seconds(counter.AnimationDuration + AnimationInterval);

    /// <summary>
    /// Touch area and hint switch together, so the hint shows only while a touch can skip.
    /// </summary>
    private void ShowSkipArea(bool shows) => TouchInput.Node.IsActive = SkipHint.IsActive = shows;

    private void EndSummary()
    {
        // A later skip would put the totals back to before a video's bonus.
        TouchInput.OnClicked = null;
        ShowSkipArea(false);
        (FinishButton.Node.IsActive, AdButton.Node.IsActive, _animationRoutine) = (true, _enableAd, null);
    }
}
