namespace Velmo;

/// <summary>
/// The tutorial's card. It hangs in the sky, since the seal and the buttons that it talks of are below.
/// </summary>
internal static class TutorialDialogTemplate
{
    public static TutorialDialog Build()
    {
        UiNode card = Ui.Row(16,
                Ui.Overlay(Ui.Image("icons/seal").Sized(62).Centered().Bobbing(2))
                    .Sized(76).Rounded(Color.Hex(0xCDEBF7)),
                Theme.Body.Left.Plain().Grow().AlignedSelf(Align.Stretch).As(out Text text),
                Ui.Image("icons/triangle", Theme.Coral).Sized(26).Floating().Anchored(Anchor.BottomRight).Moved(-18, 18)
                    .Bobbing(3, period: 0.9f).As(out Image finished))
            .Padded(new Insets(16, 15, 44, 10)).Sized(700, 110).Carded(34).Anchored(Anchor.Top);

        InputBlocker dim = InputBlocker.Create().Background(Theme.Dim.WithAlpha(0.07f));

        // A player who is told to drag will try it at once, and should not find the game deaf.
        var inputFrame = InputBlocker.Create();
        inputFrame.AcceptsDrags = true;

        UiNode root = Ui.Canvas(0, dim, Frame.Safe(card), inputFrame).UiNode;
        TutorialView view = root.Add(new TutorialView
        {
            Animator = root.Add(UiMotion.Pop(card, dim)),
            InputBlocker = dim,
            InputFrame = inputFrame,
            Card = card,
            Text = text,
            FinishedIndicator = finished.Node,
        });
        root.Add(new TutorialPresenter(view, Resources.Load<AudioClip>("Audio/SE/UI/text")));
        return root.Add(new TutorialDialog { EnableBackByTouchOutside = false });
    }
}
