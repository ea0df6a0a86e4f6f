/*
 * Builds the node tree of the result, then hands its parts to the view and the view to the
 * presenter. Motion runs through callbacks that capture those parts: a landing star makes the seal
 * cheer and throws confetti, and the "Result" state drives the bonus and both reward rows. The
 * view decides when that state plays.
 */
namespace Velmo;

/// <summary>The look of the result: the seal on the left; stars, score and rewards on the right.</summary>
internal static class MiniGameResultTemplate
{
    private static readonly Color Daylight = Color.Hex(0x9AD6F7);
    private static readonly Color Sand = Color.Hex(0xF6E0B0);

    public static MiniGameResultWindow Build()
    {
        var seal = SealPuppet.Create();
        var confetti = new Confetti();
        // Shared by two owners: the feed row shows it after the total, and the view writes the
        // bucket's size into it.
        Text maxFeed = Theme.Caption.In(Theme.Muted).Plain().Margin(top: 6);

        Frame frame = Frame.Dialog(880,
            Ui.Row(28,
                Portrait(seal),
                Ui.Column(12,
                    ResultStarsTemplate.Build(OnStarLanded).As(out MiniGameResultStar stars),
                    Ui.Grid(2, 12,
                        Figure("mgt_score", Counter(46, Theme.Ink, 0.9f).As(out TextCountAnimator score)),
                        Figure("mgt_result_bonus", Counter(40, Theme.Coral, 0.4f).As(out TextCountAnimator bonus))),
                    RewardRow.Create("coin", "coins").As(out RewardRow coins),
                    RewardRow.Create("fish", "fish_bucket", maxFeed).As(out RewardRow feeds)).Grow())
                .Aligned(Align.Stretch),
            Buttons.Row(
                Theme.Caption.In(Theme.Muted).Localized("mgt_result_skip").As(out Text skipHint),
                Buttons.Pill(ButtonStyle.Teal,
                    Ui.Image("icons/video").Sized(40),
                    ButtonStyle.Teal.Text.Localized("mgt_result_ad")).As(out SafeButton ad),
                Buttons.Text("mgt_result_finish", ButtonStyle.Main).Wide(260).As(out SafeButton finish)).High(62));

        // The pose depends on t alone, so the view can jump to the end by playing the state at 1.
        // The rows overlap in time: at t = 0.5 the coins are at 0.5 and the feed at 0.375. The
        // cheer comes at 0.2 of 1.4 s, which is 0.28 s in.
        var result = new AnimatorState("Result", 1.4f, t =>
        {
            // Swells the bonus to 1.35 at t = 0.125 and has it back at 1 from 0.25 on.
            bonus.UiNode.Scale = new Vector2(1 + 0.35f * MathF.Sin(MathF.PI * Maths.Progress(0, 0.25f, t)));
            coins.Pay(Maths.Progress(0.1f, 0.9f, t));
            feeds.Pay(Maths.Progress(0.2f, 1, t));
        })
        { Events = [(0.2f, Celebrate)] };

        frame.Root.Containing(
            new UiNode().With(confetti),
            InputBlocker.Create().As(out InputBlocker skipArea),
            LoadingOverlay.Create().As(out LoadingOverlay loading));
        // The two timings at the end replace the view's own defaults of 1 and 0.5, which shortens
        // the summary.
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
            AnimationInterval = 0.12f,
        });
        // With returns the node, so presenter and window sit on the same root; Add returns the
        // window itself.
        return frame.Root.With(new MiniGameResultPresenter(view, loading)).Add(new MiniGameResultWindow());

        // Called from the "Open" state when a star lands; "Opened", which a skip plays, has no
        // such event.
        void OnStarLanded()
        {
            seal.Cheer(1);
            confetti.Throw();
        }

        void Celebrate()
        {
            AudioManager.Instance?.PlaySE(ResourcePath.Audio.SE_POINT_GET);
            seal.Cheer(3);
        }
    }

    private static UiNode Portrait(SealPuppet seal)
    {
        seal.UiNode.Scale = new Vector2(-1, 1); // Turned to face its rewards.
        return Ui.Overlay(
                new UiNode().Sized(300).Centered().Moved(0, -24).With(new Sunburst()),
                new UiNode().High(84).Rounded(Sand, 26).Anchored(Anchor.BottomEdge),
                Theme.Title.In(Color.White).Localized("mgt_result_title").Outlined(5, Theme.DeepTeal)
                    .Anchored(Anchor.TopEdge, new Insets(12, 28)),
                seal.Anchored(Anchor.Bottom).Moved(0, 26))
            .Wide(310).Rounded(Daylight, 26);
    }

    private static UiNode Figure(string key, IUiElement number) =>
        Ui.Column(0, Theme.Caption.In(Theme.Muted).Localized(key), number.High(56));

    /// <summary>
    /// The view waits for this duration too, so a longer count also delays the next step of the
    /// summary.
    /// </summary>
    private static TextCountAnimator Counter(float size, Color color, float seconds) =>
        new TextStyle(size, color).Plain().Node.Add(new TextCountAnimator { AnimationDuration = seconds });
}
