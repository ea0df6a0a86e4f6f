namespace Velmo;

/// <summary>How things in the interface come, go and idle.</summary>
public static class UiMotion
{
    private const float OpenSeconds = 0.22f;
    private const float CloseSeconds = 0.16f;
    private const float SlideDistance = 60;

    /// <summary>"Open" and "Close" for a card that pops over a dimmed scene.</summary>
    public static StateAnimator Pop(IUiElement card, IUiElement? dim = null)
    {
        void Pose(float shown, float scale)
        {
            dim?.UiNode.Alpha = shown;
            card.UiNode.Alpha = Maths.Clamp01(shown * 2);
            card.UiNode.Scale = new Vector2(scale);
        }

        return new StateAnimator(
            new("Open", OpenSeconds, t => Pose(t, float.Lerp(0.86f, 1, Overshoot(t)))),
            new("Close", CloseSeconds, t => Pose(1 - t, float.Lerp(1, 0.9f, t * t))));
    }

    /// <summary>
    /// "Open" and "Close" for controls around the edges: each fades and slides in from its nearest side.
    /// </summary>
    public static AnimatorState[] Slide(IUiElement[] parts, string open = "Open", string close = "Close")
    {
        void Pose(float shown)
        {
            foreach (IUiElement part in parts)
            {
                UiNode node = part.UiNode;
                Vector2 outwards = node.AnchorMin + node.AnchorMax - Vector2.One;
                node.Shift = outwards * SlideDistance * (1 - shown);
                node.Alpha = shown;
                (node.Find<UiGroup>() ?? node.Add(new UiGroup())).BlocksTaps = shown > 0.5f;
            }
        }

        return
        [
            new(open, OpenSeconds, t => Pose(1 - (1 - t) * (1 - t))),
            new(close, CloseSeconds, t => Pose(1 - t * t)),
        ];
    }

    /// <summary>From 0 to 1, swinging a little past the end.</summary>
    public static float Overshoot(float t) => 1 + (t - 1) * (t - 1) * (3 * (t - 1) + 2);

    /// <summary>Floats up and down for ever.</summary>
    /// <param name="phase">As a fraction of the period.</param>
    public static T Bobbing<T>(this T element, float height = 4, float period = 2, float phase = 0)
        where T : IUiElement =>
        element.Looping(
            period, t => element.UiNode.Shift = new Vector2(0, height * MathF.Sin((t + phase) * MathF.Tau)));

    /// <summary>Repeats a pose, which gets the progress from 0 to 1, for as long as the element shows.</summary>
    public static T Looping<T>(this T element, float period, Action<float> pose) where T : IUiElement =>
        element.With(
            new StateAnimator(new AnimatorState("Loop", period, pose) { Loops = true }) { InitialState = "Loop" });
}
