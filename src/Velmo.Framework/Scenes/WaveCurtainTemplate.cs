/*
 * Builds the curtain's canvas, with the sea, a swimmer and its bubbles, and the animator that
 * moves them. Both animator states go through Pose, which sets everything from one level: Start
 * runs it from 0 to 1, Finish back from 1 to 0. The bubbles loop on their own.
 */
namespace Velmo;

/// <summary>
/// The scene curtain: the sea washes up over the screen, bringing a seal with it, and drains away again.
/// </summary>
internal static class WaveCurtainTemplate
{
    private const float Seconds = 0.5f;
    private const float SwimmerDepth = 900;

    public static SceneLoadingView Build()
    {
        var sea = new WaveGraphic();
        UiNode swimmer = Ui.Overlay(
            Ui.Image("pictures/seal_swimming").Wide(300).Centered().Bobbing(height: 10, period: 1.6f),
            Bubble(170, 26, 0), Bubble(205, 16, 0.35f), Bubble(150, 12, 0.7f), Bubble(-190, 18, 0.55f));
        Canvas canvas = Ui.Canvas(0, new UiNode().With(sea), swimmer);
        canvas.SortingLayer = Theme.CurtainLayer;
        AudioAnimationEventReceiver sound = canvas.Node.Add(new AudioAnimationEventReceiver());

        void Pose(float level, bool blocksTaps)
        {
            (sea.Level, sea.CatchesTaps) = (Maths.SmoothStep(0, 1, level), blocksTaps);
            // True only at the full level, so the end of Start sets it and Finish clears it as
            // soon as the sea begins to fall.
            RenderScene.IsCovered = level >= 1;
            swimmer.Shift = new Vector2(0, (sea.Level - 1) * SwimmerDepth);
        }

        // SceneLoadingView finds these states by name. Taps are blocked throughout Start but only
        // for the first half of Finish.
        StateAnimator animator = canvas.Node.Add(new StateAnimator(
            new("Start", Seconds, t => Pose(t, blocksTaps: true))
            {
                Events = [(0, () => sound.PlaySE(Resources.Load<AudioClip>("Audio/SE/UI/wave")))],
            },
            new("Finish", Seconds, t => Pose(1 - t, blocksTaps: t < 0.5f))));
        return canvas.Node.Add(new SceneLoadingView(animator));
    }

    private static UiNode Bubble(float x, float size, float phase)
    {
        UiNode bubble = new UiNode().Sized(size).Centered().Moved(x, 10).Rounded(Color.White.WithAlpha(0.55f));
        return bubble.Looping(1.8f, t =>
        {
            // The phase staggers the bubbles: at t = 0.5, phase 0.7 gives 0.2, a rise of 30. Alpha
            // is 0 at both ends of the loop, which hides the jump back down.
            float rise = (t + phase) % 1;
            bubble.Shift = new Vector2(8 * MathF.Sin(rise * 9), 150 * rise);
            bubble.Alpha = MathF.Sin(rise * MathF.PI);
        });
    }
}
