namespace Velmo;

/// <summary>The look of the result: stars on top, the seal and the score on the left, the rewards on the right.</summary>
internal static class MiniGameResultTemplate
{
    public static MiniGameResultWindow Build()
    {
        var seal = SealPuppet.Create();
        seal.UiNode.Scale = new Vector2(-0.92f, 0.92f); // Turned to face its rewards.
        Text maxFeed = Theme.Caption.In(Theme.Muted).Plain().Margin(top: 6);

        Frame frame = Frame.Dialog(820,
            ResultStarsTemplate.Build(onLanded: () => seal.Cheer(1)).As(out MiniGameResultStar stars),
            Ui.Row(20,
                Ui.Column(6,
                    Theme.Title.In(Theme.DeepTeal).Localized("mgt_result_title"),
                    seal),
                Ui.Column(12,
                    Ui.Row(12,
                        Figure("mgt_score", Counter(46, Theme.Ink, 0.9f).As(out TextCountAnimator score)),
                        Figure("mgt_result_bonus", Counter(40, Theme.Coral, 0.4f).As(out TextCountAnimator bonus))),
                    RewardRow.Create("coin", "coins").As(out RewardRow coins),
                    RewardRow.Create("fish", "fish_bucket", maxFeed).As(out RewardRow feeds)).Grow()),
            Buttons.Row(
                Theme.Caption.In(Theme.Muted).Localized("mgt_result_skip").As(out Text skipHint),
                Buttons.Pill(ButtonStyle.Teal,
                    Ui.Image("icons/video").Sized(40), ButtonStyle.Teal.Text.Localized("mgt_result_ad")).As(out SafeButton ad),
                Buttons.Text("mgt_result_finish", ButtonStyle.Main).Wide(260).As(out SafeButton finish)).High(62));

        var result = new AnimatorState("Result", 0.9f, t =>
        {
            bonus.UiNode.Scale = new Vector2(1 + 0.35f * MathF.Sin(MathF.PI * Maths.Progress(0, 0.4f, t)));
            coins.Stamp(Maths.Progress(0.2f, 0.8f, t));
            feeds.Stamp(Maths.Progress(0.4f, 1, t));
        })
        { Events = [(0.3f, Celebrate)] };

        frame.Root.Containing(
            InputBlocker.Create().As(out InputBlocker skipArea), LoadingOverlay.Create().As(out LoadingOverlay loading));
        MiniGameResultView view = frame.Root.Add(new MiniGameResultView
        {
            Animator = frame.Animator,
            ResultAnimator = bonus.Node.Add(new StateAnimator(result)),
            Coins = coins,
            Feeds = feeds,
            MaxFeedCount = maxFeed,
            TouchInput = skipArea,
            SkipHint = skipHint.Node,
            FinishButton = finish,
            AdButton = ad,
            ResultStar = stars,
            Score = score,
            BonusText = bonus,
            InitialDelay = 0.5f,
            AnimationInterval = 0.2f,
        });
        return frame.Root.With(new MiniGameResultPresenter(view, loading)).Add(new MiniGameResultWindow());

        void Celebrate()
        {
            AudioManager.Instance?.PlaySE(ResourcePath.Audio.SE_POINT_GET);
            seal.Cheer(3);
        }
    }

    private static UiNode Figure(string key, IUiElement number) =>
        Ui.Column(0, Theme.Caption.In(Theme.Muted).Localized(key), number.High(56)).Wide(200).Grow();

    private static TextCountAnimator Counter(float size, Color color, float seconds) =>
        new TextStyle(size, color).Plain().Node.Add(new TextCountAnimator { AnimationDuration = seconds });
}
