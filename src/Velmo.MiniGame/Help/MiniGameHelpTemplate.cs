/*
 * Builds the help dialog and hands its close button, blocker and animator to a MiniGameHelpWindow.
 * Each of the three panels joins a picture to texts found by its key: the looping chain, pieces
 * that lead to rewards, and the score steps. The last picture is made from StarStep.All, so it
 * follows changes to those steps.
 */
namespace Velmo;

/// <summary>The rules in three pictures.</summary>
internal static class MiniGameHelpTemplate
{
    public static MiniGameHelpWindow Build()
    {
        Frame frame = Frame.Dialog(1020,
            Ui.Row(12, Ui.Image("icons/play").Sized(52), Theme.Title.Localized("mgt_help_title"))
                .Justified(Align.Center),
            Ui.Grid(3, 18,
                Panel(ChainDemo.Build(), "mgt_help_chain"),
                Panel(Catch(), "mgt_help_catch"),
                Panel(Bonuses(), "mgt_help_stars")),
            Buttons.Row(Buttons.Text("mgt_help_close", ButtonStyle.Main).As(out SafeButton close)));
        return frame.Root.Add(
            new MiniGameHelpWindow { Animator = frame.Animator, InputBlocker = frame.Blocker, CloseButton = close });
    }

    /// <summary>
    /// One key gives both texts: "mgt_help_chain" is the body, and "mgt_help_chain_title" the
    /// heading.
    /// </summary>
    private static UiNode Panel(UiNode picture, string key) => Widgets.Well(Ui.Column(8,
        Ui.Overlay(picture.Centered()).High(210).Rounded(Theme.Card, 16),
        Theme.Heading.In(Theme.DeepTeal).Localized($"{key}_title").Margin(top: 4),
        (Theme.Body with { Size = 19, Alignment = Anchor.Top }).Localized(key).High(84)));

    private static UiNode Catch()
    {
        return Ui.Column(14, Line("coin", "coins", 0), Line("fish", "fish_bucket", 0.5f));

        // The second piece's phase is 0.15 behind, so the pair does not bob in step.
        static UiNode Line(string piece, string reward, float phase) => Ui.Row(2,
            Ui.Image($"pieces/{piece}").Sized(48).Bobbing(3, 1.6f, phase),
            Ui.Image($"pieces/{piece}").Sized(48).Bobbing(3, 1.6f, phase - 0.15f),
            Ui.Image("icons/next", Theme.Muted).Sized(30).Margin(left: 8, right: 8),
            Ui.Image($"icons/{reward}").Sized(78));
    }

    /// <summary>
    /// The position in StarStep.All sets the number of stars, so the order matters. Three stars of
    /// 36 that overlap by 6 take 96, which just fits the width of 98.
    /// </summary>
    private static UiNode Bonuses() => Ui.Column(16, [.. StarStep.All.Select((step, index) => Ui.Row(8,
        Ui.Row(-6, [.. Enumerable.Range(0, index + 1).Select(_ => Ui.Image("icons/star").Sized(36))]).Wide(98),
        Theme.Caption.In(Theme.Muted).Right.Plain($"{step.Score}").Wide(48),
        Widgets.Badge(Theme.Coral, Theme.Caption.In(Color.White).Plain($"× {step.Ratio:0.00}")).Wide(82)))]);
}
