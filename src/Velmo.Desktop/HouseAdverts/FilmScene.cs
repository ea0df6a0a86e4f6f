/*
 * Plays the film's storyboard from the time passed to Pose. One Leap carries the fish and another
 * the seal that chases it, whose path also places the coins and times their taking; a FloatingSeal
 * comes up as the chase ends. The picture is worked out afresh on each call, and only the sounds
 * depend on the call before, through _previous. The sea itself is posed by AdScreen.
 */
namespace Velmo.Desktop;

/// <summary>A seal leaps after a fish through an arc of coins, comes up in a swim ring and is given a hat.</summary>
internal sealed class FilmScene
{
    private const float SURFACES_AT = 2.7f;
    private const float HAT_LANDS_AT = 3.7f;

    /// <summary>
    /// Shares of the chasing seal's jump, evenly spaced about its top at 0.5.
    /// </summary>
    private static readonly float[] CoinsAlongTheLeap = [0.32f, 0.41f, 0.5f, 0.59f, 0.68f];

    private readonly Leap _fish;
    private readonly Leap _chase;
    private readonly FloatingSeal _seal = new(0, "straw_hat");
    private readonly UiNode[] _coins = [.. CoinsAlongTheLeap.Select(_ => Seaside.Prop("icons/coin", 64))];
    private readonly UiNode[] _hearts =
        [Seaside.Prop("icons/heart", 72, -220, 320), Seaside.Prop("icons/heart", 56, 220, 350)];
    private readonly UiNode _headline;
    private float _previous;

    public FilmScene()
    {
        UiNode fish = Seaside.Prop("pieces/fish", 90);
        fish.Scale = new Vector2(-1, 1);
        _fish = new Leap(fish, start: 0, end: 1.7f, reach: 500, height: 250, splashWidth: 110);
        _chase = new Leap(
            Seaside.Prop("adverts/seal_leap", 290), start: 0.5f, end: 2.7f, reach: 540, height: 330, splashWidth: 230);

        Text headline = (Theme.Title with { Size = 46 }).Plain(TextProvider.Find("house_ad_video_headline"));
        _headline = Seaside.Place(Widgets.Card(headline.Margin(new Insets(16, 0))), 0, 560);
        Seaside = new Seaside(islandX: 400, [.. _coins, _fish.Root, _chase.Root, _seal.Root, .. _hearts, _headline]);
    }

    public Seaside Seaside { get; }

    public void Pose(float seconds)
    {
        _fish.Pose(seconds);
        _chase.Pose(seconds);
        for (int i = 0; i < _coins.Length; i++)
            PoseCoin(_coins[i], CoinsAlongTheLeap[i], seconds);

        _seal.Pose(seconds, Pop(seconds - SURFACES_AT), isDelighted: seconds >= HAT_LANDS_AT);
        // The drop runs from 3.4 to 4.2 s, and the hat is fully opaque after an eighth of it, at
        // 3.5 s.
        float fall = Maths.Progress(HAT_LANDS_AT - 0.3f, HAT_LANDS_AT + 0.5f, seconds);
        _seal.Hat!.Shift = new Vector2(0, 260 * (1 - Easing.Bounce.Out(fall)));
        _seal.Hat.Alpha = Maths.Clamp01(8 * fall);

        _headline.Scale = new Vector2(Pop(seconds - HAT_LANDS_AT - 0.1f));
        for (int i = 0; i < _hearts.Length; i++)
        {
            float age = seconds - HAT_LANDS_AT - 0.2f * i;
            _hearts[i].Scale = new Vector2(Pop(age));
            _hearts[i].Shift = new Vector2(6 * MathF.Sin(4 * age), 30 * age);
        }

        Cue(_chase.TimeAt(0), seconds, "Audio/SE/UI/wave");
        Cue(HAT_LANDS_AT, seconds, ResourcePath.Audio.SE_POSITIVE_CLEAN);
        // Left until after the cues, which compare with the previous pose.
        _previous = seconds;
    }

    private static float Pop(float age) => UiMotion.Overshoot(Maths.Progress(0, 0.45f, age));

    private void PoseCoin(UiNode coin, float along, float seconds)
    {
        // The nose gets there before the seal's middle does.
        float takenAt = _chase.TimeAt(along) - 0.2f;
        // The seal reaches the middle coin at 0.5 + 0.5 * 2.2 = 1.6 s, so that coin is taken at
        // 1.4 s; over the next 0.35 s it rises, spins once and fades.
        float taken = Maths.Progress(0, 0.35f, seconds - takenAt);
        coin.Shift = _chase.PlaceAt(along) + new Vector2(0, 170 * Easing.Quadratic.Out(taken));
        coin.Scale = new Vector2(MathF.Cos(taken * MathF.Tau), 1);
        coin.Alpha = 1 - taken * taken;
        Cue(takenAt, seconds, "Audio/SE/MiniGame/select");
    }

    private void Cue(float at, float seconds, string sound)
    {
        // The span since the last pose leaves out its start and includes its end, so a cue that
        // falls between two frames still plays, and plays once. One at 0 would stay silent, as
        // _previous starts there.
        if (_previous < at && at <= seconds)
            AudioManager.Instance?.PlaySE(sound);
    }
}
