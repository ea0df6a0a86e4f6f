/*
 * Builds three kinds of reward dialog and returns the component that runs each. All the builders
 * take the same path: Frame.Dialog lays out the widgets, the As calls catch in locals those that
 * are needed later, and a component added to the frame's root receives them. Coins and Feed share
 * Received and differ only in their icon. The amounts and descriptions get no text here; the
 * dialogs hold their labels for that.
 */
namespace Velmo;

/// <summary>The look of the dialogs that give or offer a reward.</summary>
internal static class RewardTemplates
{
    private static readonly TextStyle Amount = Theme.Title with { Size = 42 };

    public static RewardDialog Coins() => Received("coins");

    public static RewardDialog Feed() => Received("fish_bucket");

    public static PointRewardDialog PointReward()
    {
        Frame frame = Frame.Dialog(640,
            Theme.Title.Localized("ui_point_reward_title"),
            Sparkles.Around(Ui.Image("icons/gift").Sized(140)),
            Ui.Column(6,
                Amount.Label().As(out Label count),
                Theme.Body.In(Theme.Muted).Label().As(out Label adDescription)),
            Buttons.Row(
                WatchButton(ButtonStyle.Teal).As(out SafeButton watch),
                Buttons.Text("ui_point_reward_take", ButtonStyle.Main).As(out SafeButton ok)));

        // The loading overlay must go in first: its As call assigns the local that VideoWait takes
        // in the initializer.
        return frame.Root.Containing(LoadingOverlay.Create().As(out LoadingOverlay loading)).Add(new PointRewardDialog
        {
            Animator = frame.Animator,
            Count = count,
            AdDescription = adDescription,
            OkButton = ok,
            AdButton = watch,
            Video = new VideoWait(loading),
        });
    }

    public static VideoRewardDialog VideoReward()
    {
        Frame frame = Frame.Dialog(640,
            Frame.Header(Ui.Image("icons/gift"), Theme.Title.Label().As(out Label title), out SafeButton close),
            Sparkles.Around(Ui.Image("icons/video").Sized(140)),
            Theme.Body.Label().As(out Label description),
            Buttons.Row(WatchButton(ButtonStyle.Main).As(out SafeButton play)));

        VideoRewardView view = frame.Root.Add(new VideoRewardView
        {
            Animator = frame.Animator,
            InputBlocker = frame.Blocker,
            Title = title,
            Description = description,
            PlayButton = play,
            CloseButton = close,
        });
        // The view exists by now because the presenter takes it in its constructor, together with
        // a wait that works on the overlay put in just before.
        return frame.Root.Containing(LoadingOverlay.Create().As(out LoadingOverlay loading))
            .With(new VideoRewardPresenter(view, new VideoWait(loading)))
            .Add(new VideoRewardDialog());
    }

    /// <summary>
    /// The icon is a file name under icons, so "coins" shows icons/coins.
    /// </summary>
    private static RewardDialog Received(string icon)
    {
        // The title already has its text, yet a Label is added to its node so that the dialog gets
        // a handle to it too.
        Frame frame = Frame.Dialog(520,
            Theme.Title.Plain(TextProvider.Find("ui_reward_title")).Node.Add(new Label()).As(out Label title),
            Sparkles.Around(Ui.Image($"icons/{icon}").Sized(140).As(out Image item)),
            Amount.Label().As(out Label count),
            Buttons.Row(Buttons.Text("ui_reward_close", ButtonStyle.Main).As(out SafeButton close)));

        return frame.Root.Add(new RewardDialog
        {
            Animator = frame.Animator,
            ItemImage = item,
            Count = count,
            Title = title,
            CloseButton = close,
        });
    }

    /// <summary>
    /// The caption takes its text style from the button style, so it suits both the teal and the
    /// main variant.
    /// </summary>
    private static SafeButton WatchButton(ButtonStyle style) =>
        Buttons.Pill(style, Ui.Image("icons/video").Sized(38), style.Text.Localized("ui_video_reward_play"));
}
