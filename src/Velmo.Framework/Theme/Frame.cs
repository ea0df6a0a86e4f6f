namespace Velmo;

/// <summary>
/// The root of a layer, before the layer's own components are added to it: its canvas, the animator with "Open" and
/// "Close", and the blocker that catches taps outside.
/// </summary>
public sealed record Frame(UiNode Root, StateAnimator Animator, InputBlocker Blocker)
{
    private const float Inset = 32;

    /// <summary>The root canvas of a scene. Its canvas stack goes last.</summary>
    public static UiNode Scene(params ReadOnlySpan<IUiElement?> children) =>
        Ui.Canvas(0, children).With(new CanvasScaleFitter()).With(new DragThreshold()).UiNode;

    /// <summary>
    /// Where controls go: inside the margins, clear of notches and the banner. Its parent covers the screen.
    /// </summary>
    public static UiNode Safe(params ReadOnlySpan<IUiElement?> children) =>
        Ui.Overlay(children).Padded(Theme.Margin).With(new SafeArea());

    /// <summary>Anything that pops up in the middle of a dimmed scene.</summary>
    public static Frame Popup(IUiElement card)
    {
        InputBlocker blocker = InputBlocker.Create().Background(Theme.Dim);
        UiNode root = Ui.Canvas(0, blocker, Safe(card.Centered())).UiNode;
        return new Frame(root, root.Add(UiMotion.Pop(card, blocker)), blocker);
    }

    /// <summary>
    /// A card with its rows one under the other. Keep it under 620 high, which leaves room for the banner.
    /// </summary>
    /// <param name="width">Null for that of the widest row.</param>
    public static Frame Dialog(float? width, params ReadOnlySpan<IUiElement?> rows) =>
        Popup(Ui.Column(20, rows).Padded(new Insets(Inset, Inset, Inset, 24)).Sized(width: width).Carded(34));

    /// <summary>
    /// The first row of a <see cref="Dialog"/>: a title, with an icon before it and a close button at the end.
    /// </summary>
    public static UiNode Header(IUiElement? icon, IUiElement title, out SafeButton close) =>
        Ui.Row(12, icon?.Sized(52), title, Ui.Spacer(), close = Buttons.Round("close", ButtonStyle.Quiet));

    /// <summary>The same, for a title with a text key and one of the coloured icons.</summary>
    public static UiNode Header(string? icon, string titleKey, out SafeButton close) =>
        Header(icon is null ? null : Ui.Image($"icons/{icon}"), Theme.Title.Localized(titleKey), out close);

    /// <summary>Controls anchored around the edges of an undimmed scene, which slide in and out.</summary>
    public static Frame Edges(params IUiElement[] parts)
    {
        var blocker = InputBlocker.Create();
        UiNode root = Ui.Canvas(0, blocker, Safe(parts)).UiNode;
        return new Frame(root, root.Add(new StateAnimator(UiMotion.Slide(parts))), blocker);
    }
}
