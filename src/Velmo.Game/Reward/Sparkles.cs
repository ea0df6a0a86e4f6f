/*
 * Stacks turning rays, the bobbing prize and seven stars into one overlay of fixed height. The
 * rays come first and the stars last, which sets the order of the layers. Each star runs its own
 * loop of the same length, and only its phase keeps it out of step with the others.
 */
namespace Velmo;

/// <summary>Sets off a prize: it floats in front of turning rays, among twinkling stars.</summary>
internal static class Sparkles
{
    private const float TwinkleSeconds = 1.9f;

    public static UiNode Around(IUiElement prize) => Ui.Overlay(
        Rays(),
        prize.Centered().Bobbing(),
        Twinkle(x: -128, y: 48, size: 38, phase: 0, Theme.Coin),
        Twinkle(x: 122, y: 62, size: 32, phase: 0.55f, Theme.Coin),
        Twinkle(x: 150, y: -26, size: 24, phase: 0.2f, Theme.Coral),
        Twinkle(x: -160, y: -30, size: 22, phase: 0.7f, Theme.Sky),
        Twinkle(x: -84, y: 84, size: 18, phase: 0.4f, Theme.Coral),
        Twinkle(x: 100, y: -68, size: 30, phase: 0.85f, Theme.Coin),
        Twinkle(x: -102, y: -70, size: 26, phase: 0.3f, Theme.Coin)).High(200);

    private static Image Rays()
    {
        Image rays = Ui.Image("screens/rays").Sized(280).Centered().Floating();
        // One whole turn per loop ends at the angle where it began, so the repeat does not show.
        return rays.Looping(24, t => rays.UiNode.Angle = -360 * t);
    }

    private static Image Twinkle(float x, float y, float size, float phase, Color color)
    {
        Image star = Ui.Image("screens/twinkle", color).Sized(size).Centered().Moved(x, y);
        // The absolute sine repeats whenever t grows by 1, so the loop joins up at any phase. With
        // phase 0.2 the star is full size at t = 0.3 and vanishes at t = 0.8.
        return star.Looping(
            TwinkleSeconds, t => star.UiNode.Scale = new Vector2(MathF.Abs(MathF.Sin((t + phase) * MathF.PI))));
    }
}
