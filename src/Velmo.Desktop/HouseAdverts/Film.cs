/*
 * Builds the rewarded advert and plays it by the age that AdScreen passes to Pose, closing by
 * itself after 5.5 s unless the player closes it sooner, which forfeits the completion.
 */
namespace Velmo.Desktop;

/// <summary>The rewarded video: five seconds of <see cref="FilmScene"/>, over a bar that runs towards a gift.</summary>
internal sealed class Film(FilmScene scene, Image progress, UiNode gift) : AdScreen
{
    private const float SECONDS = 5;
    private const float HOLD_SECONDS = 0.5f;

    private bool _hasEnded;

    public static Film Create()
    {
        var scene = new FilmScene();
        Image progress = new UiNode().Add(new Image { Sprite = Sprite.Named("theme/bar_middle") });
        UiNode gift = Ui.Image("icons/gift").Sized(48).UiNode;
        UiNode bar = Ui.Row(14, Ui.Overlay(progress).High(20).Grow().Rounded(Theme.Track), gift)
            .Padded(new Insets(22, ButtonLook.Depth, 16, 0)).Sized(460, 66).Carded().Anchored(Anchor.Bottom);

        UiNode root = Root(scene.Seaside, bar, out SafeButton close);
        return root.Add(new Film(scene, progress, gift) { Seaside = scene.Seaside, CloseButton = close });
    }

    protected override void Pose(float seconds)
    {
        scene.Pose(seconds);
        progress.FillAmount = seconds / SECONDS;
        // Half a sine wave: 1.6 times the size at 5.25 s, back to 1 at 5.5 s.
        gift.Scale = new Vector2(1 + 0.6f * MathF.Sin(MathF.PI * Maths.Progress(0, HOLD_SECONDS, seconds - SECONDS)));

        // Comes before Close, since Complete does nothing once the screen is closing; so even a
        // frame that jumps past 5.5 s completes.
        if (seconds >= SECONDS && !_hasEnded)
        {
            _hasEnded = true;
            Complete();
        }
        if (seconds >= SECONDS + HOLD_SECONDS)
            Close();
    }
}
