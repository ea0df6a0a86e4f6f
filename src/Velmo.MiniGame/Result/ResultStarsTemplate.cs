/*
 * Builds three sockets, each with an animator whose "Open" state drops the star and whose "Opened"
 * state holds the final pose. Both states go through Pose, which sets star and sparks from t
 * alone. The finished list goes to MiniGameResultStar, which decides when a star plays.
 */
namespace Velmo;

/// <summary>Three sockets in an arch, into which the stars drop with a spray of sparks.</summary>
internal static class ResultStarsTemplate
{
    private const int SparkCount = 10;
    /// <summary>
    /// A share of the "Open" state: 0.3 of 0.8 s lands the star after 0.24 s. Pose and the event
    /// both use it, so the sound matches the impact.
    /// </summary>
    private const float LandsAt = 0.3f;

    private static readonly Color[] SparkColors = [Theme.Coin, Theme.Coral, Theme.Sky];

    public static MiniGameResultStar Build(Action onLanded)
    {
        List<(Image, StateAnimator)> stars = [];
        // The sockets are built from left to right and fill the list as they go, which sets the
        // order in which the stars light up.
        return Ui.Overlay(Socket(-128, -12, 112, 14), Socket(0, 8, 136, 0), Socket(128, -12, 112, -14))
            .High(140).Add(new MiniGameResultStar(stars));

        UiNode Socket(float x, float y, float size, float angle)
        {
            Image star = Ui.Image("icons/star");
            UiNode[] sparks = [.. Enumerable.Range(0, SparkCount).Select(Spark)];
            var animator = new StateAnimator(
                new("Open", 0.8f, t => Pose(star.UiNode, sparks, t)) { Events = [(LandsAt, Land)] },
                new("Opened", 0.1f, _ => Pose(star.UiNode, sparks, 1)));
            stars.Add((star, animator));
            UiNode socket = Ui.Overlay([Ui.Image("icons/star_empty"), .. sparks, star]).Sized(size).Centered();
            socket.Angle = angle;
            return socket.Moved(x, y).With(animator);
        }

        void Land()
        {
            AudioManager.Instance?.PlaySE(ResourcePath.Audio.SE_POSITIVE_CLEAN);
            onLanded();
        }
    }

    private static UiNode Spark(int index)
    {
        Color color = SparkColors[index % SparkColors.Length];
        UiNode spark = Ui.Image("minigame/twinkle", color).Sized(30).Centered().UiNode;
        spark.Scale = Vector2.Zero;
        return spark;
    }

    private static void Pose(UiNode star, UiNode[] sparks, float t)
    {
        // Halfway down, at t = 0.15, the eased fall is 0.25, which gives a scale of 2.2 and an
        // angle of 52.5.
        float fallen = Easing.Quadratic.In(Maths.Progress(0, LandsAt, t));
        float after = Maths.Progress(LandsAt, 1, t);
        // Three half waves that die out; it is 0 both at the landing and at t = 1, so the star
        // ends at its plain size.
        float recoil = 0.22f * MathF.Sin(after * 3 * MathF.PI) * (1 - after) * (1 - after);
        (star.Scale, star.Angle) = (new Vector2(float.Lerp(2.6f, 1, fallen) - recoil), 70 * (1 - fallen));
        star.Alpha = Maths.Progress(0, LandsAt / 2, t);

        for (int i = 0; i < sparks.Length; i++)
        {
            (float sin, float cos) = MathF.SinCos(MathF.Tau * i / sparks.Length);
            sparks[i].Shift = new Vector2(sin, cos) * (i % 2 == 0 ? 125 : 95) * Easing.Cubic.Out(after);
            // The sparks have no size until the landing and shrink to nothing by the end.
            sparks[i].Scale = new Vector2(after > 0 ? 1 - after * after : 0);
        }
    }
}
