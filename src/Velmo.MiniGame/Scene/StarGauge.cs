/*
 * Shows progress towards the stars from the score counter's shown value, so the bar follows the
 * number on screen. Create lays out a track with one star for each entry of StarStep.All, and
 * OnUpdate refills the bar and lights the stars that have been reached. The stars array and
 * StarStep.All share their indices, and the steps must rise in score.
 */
namespace Velmo;

/// <summary>A bar that fills with the score, past a star for each step of the bonus.</summary>
internal sealed class StarGauge(ScoreCounter score, Image fill, Image[] stars) : Component, IUpdate
{
    private const float StarSize = 44;

    private int _litCount;

    public static StarGauge Create(ScoreCounter score)
    {
        Image fill = new UiNode().Add(new Image { Sprite = Sprite.Named("theme/bar_middle"), FillAmount = 0 });
        UiNode track = Ui.Overlay(fill).High(18).Rounded(Theme.Track);
        var stars = new Image[StarStep.All.Count];
        for (int i = 0; i < stars.Length; i++)
        {
            stars[i] = Ui.Image("minigame/star_unlit").Sized(StarSize).With(new Jolt(0.8f));
            // Star i stands at (i + 1) / count, so the last one is centred on the track's end; the
            // right inset below leaves room for its overhang.
            track.Containing(Ui.Overlay(
                    stars[i].Centered().Moved(0, 2),
                    Theme.Caption.In(Theme.Muted).Plain($"{StarStep.All[i].Score}").Centered().Moved(0, -32))
                .Sized(60).Floating().Anchored(new Anchor((i + 1f) / stars.Length, 0.5f)).Pivoted(Anchor.Center));
        }
        return Ui.Overlay(track).Padded(new Insets(0, 28, StarSize / 2 - 4, 12)).Add(new StarGauge(score, fill, stars));
    }

    public void OnUpdate(float deltaTime)
    {
        // The stars stand evenly, however far apart their scores are.
        float filled = 0;
        // Each step adds up to one whole part. With steps at 100, 300 and 600, a score of 200
        // gives 1 + 0.5 + 0, which fills half the bar.
        for (int i = 0; i < stars.Length; i++)
            filled += Maths.Progress(i == 0 ? 0 : StarStep.All[i - 1].Score, StarStep.All[i].Score, score.Shown);
        fill.FillAmount = filled / stars.Length;

        // Catches up on all stars passed since the last frame and lights each once. The count only
        // rises, so a lit star stays lit.
        for (; _litCount < StarStep.CountAt(score.Shown); _litCount++)
        {
            stars[_litCount].Sprite = Sprite.Named("icons/star");
            stars[_litCount].Node.Get<Jolt>().Play();
            AudioManager.Instance?.PlaySE(ResourcePath.Audio.SE_POSITIVE_CLEAN);
        }
    }
}
