/*
 * Builds two naps of three clips each: falling asleep, a sleeping loop and waking. Loaf joins the
 * first set and BellyUp the second, since each is the last key of the start, the held pose of the
 * loop and the first key of the end. Because the three clips share one field, reshaping a nap
 * there keeps its joins matched. OnSide and Tucked are waypoints for the roll in either direction.
 */
using static Velmo.Bake.Posing;

namespace Velmo.Bake;

/// <summary>The two naps. Each start ends, and each end starts, in the pose that its loop holds.</summary>
internal static class NapActs
{
    /// <summary>
    /// The eyes are shut here as part of the pose, so scaling it opens them as well: 0.6 of Loaf in
    /// Wake leaves them at 0.6.
    /// </summary>
    private static readonly Pose Loaf = Chest(up: -9, right: 7) + Neck(up: -24, right: 8)
        + Head(up: 25, right: 4, tilt: 13) + Reach(up: -0.07f, forward: 0.05f) + Squash(0.1f, 0.14f)
        + Puff(cheeks: 0.45f) + Hips(right: 13) + Tail(up: -6, right: 15) + Drape(hips: 1)
        + Hind(raise: -14, spread: -8, twist: -14) + Fore(back: 48) + Eyes(1);

    /// <summary>
    /// Folds the fore flippers back for the roll. It is part of OnSide and is used at 0.85 on the
    /// way up to it and down from it.
    /// </summary>
    private static readonly Pose Tucked = Free() + Fore(raise: 22, back: 80, twist: 65);

    private static readonly Pose OnSide = Body(tilt: 88) + Shift(right: 0.12f) + Chest(up: -9) + Neck(up: -10)
        + Head(tilt: -26) + Hips(up: -4, tilt: -22) + Tucked;

    /// <summary>
    /// The tilt stops at 166, short of a full half turn, and the clips that pass through here add
    /// to it or take from it.
    /// </summary>
    private static readonly Pose BellyUp = Body(tilt: 166) + Shift(right: 0.2f) + Chest(up: -11) + Neck(up: -25)
        + Head(up: -9, right: 8, tilt: -22) + Reach(forward: 0.05f) + Squash(chest: 0.1f) + Stretch(0.02f)
        + Body(up: -2) + Hips(up: 13) + Tail(up: 5) + Drape(head: 1) + Hind(raise: -22, spread: 12, twist: -14)
        + Free() + Fore(raise: -4, back: 42, twist: 14, curl: -30) + Eyes(1) + Mouth(0.04f);

    public static Act[] All => [NodOff(), Doze(), Wake(), RollOver(), Snore(), RollBack()];

    /// <summary>
    /// The seal sinks to eyes 0.35 + 0.5 = 0.85, starts awake at 1.2 with 0.15, and only then gives
    /// in. Loaf is keyed twice so that it is held from 2.7, and the wag over it ends at 3.35,
    /// before the loop takes over.
    /// </summary>
    private static Act NodOff() => new Act("SleepStart", 3.4f)
        .Keys(
            (0, Rest),
            (0.9f, Loaf * 0.35f + Look(up: -12) + Eyes(0.5f)),
            (1.2f, Look(up: 5) + Reach(up: 0.02f) + Eyes(0.15f)),
            (1.7f, Inhale(1.6f) + Eyes(0.55f)),
            (2.7f, Loaf),
            (3.4f, Loaf))
        .Wag(2.4f, 3.35f, 2, Head(right: 4) + Tail(right: 6))
        .Thud(2.6f, 0.4f);

    private static Act Doze() => new Act("SleepIdle", 4)
        .Holding(Loaf)
        .Breathing(1, 2)
        .Beats(2, 3.8f, 1, Puff(cheeks: 0.4f) + Mouth(0.07f))
        .Beats(1.1f, 1.8f, 2, HindL(raise: 16));

    private static Act Wake()
    {
        Pose stretching = Chest(up: 13) + Look(up: 9) + Reach(up: 0.04f) + Stretch(0.04f) + Hips(up: 17) + Tail(up: 15)
            + Hind(spread: 22) + Mouth(0.55f) + Eyes(1);
        // Eyes(1) is keyed at 1.8 and 2.45 to keep the eyes shut through most of the head shake;
        // they open only on the way to Rest at 2.65.
        return new Act("SleepEnd", 2.7f)
            .Keys(
                (0, Loaf),
                (0.45f, Loaf * 0.6f),
                (1, stretching),
                (1.4f, stretching),
                (1.8f, Eyes(1)),
                (2.45f, Eyes(1)),
                (2.65f, Rest))
            .Thud(1.72f, 0.5f)
            .Wag(1.75f, 2.55f, 3, Look(right: 8, tilt: 16));
    }

    /// <summary>
    /// The tilt first swings the wrong way to gather momentum, then overshoots: -15, 22, 88, 166 +
    /// 16 = 182, 160 and finally 166. The sideways shift grows along with it, up to 0.24, before
    /// settling at 0.2.
    /// </summary>
    private static Act RollOver() => new Act("SleepBackStart", 3.2f)
        .Keys(
            (0, Rest),
            (0.55f, Body(tilt: -15) + Shift(right: -0.04f) + Look(right: 14) + Eyes(0.3f)),
            (0.95f, Body(tilt: 22) + Shift(right: 0.03f) + Tucked * 0.85f + Eyes(0.3f)),
            (1.45f, OnSide + Eyes(0.4f)),
            (2, BellyUp + Body(tilt: 16) + Shift(right: 0.04f)),
            (2.55f, BellyUp - Body(tilt: 6)),
            (3.15f, BellyUp))
        .Wag(2, 3.15f, 2, Hips(right: 9) + Fore(raise: 9))
        .Thud(1.9f, 0.8f);

    /// <summary>
    /// The mouth beat adds to the 0.04 already in BellyUp and peaks near 0.34. Both overlays end by
    /// 3.7, which leaves the held pose and the breathing at the loop's seam.
    /// </summary>
    private static Act Snore() => new Act("SleepBackIdle", 4.2f)
        .Holding(BellyUp)
        .Breathing(1, 2.4f)
        .Beats(0.2f, 3.6f, 1, Mouth(0.3f) + Fore(raise: 8, curl: 8))
        .Wag(2.6f, 3.7f, 3, ForeL(curl: 16) + HindR(raise: 10));

    /// <summary>
    /// Subtracting Eyes(1) cancels the shut eyes in BellyUp, so they are open at 0.5 while the tilt
    /// rocks to 180. The roll then goes back the way it came, through 88 and 26, and dips to -9
    /// before Rest.
    /// </summary>
    private static Act RollBack() => new Act("SleepBackEnd", 2.8f)
        .Keys(
            (0, BellyUp),
            (0.5f, BellyUp + Body(tilt: 14) + Shift(right: 0.03f) - Eyes(1)),
            (1.05f, OnSide),
            (1.35f, Body(tilt: 26) + Shift(right: 0.03f) + Tucked * 0.85f),
            (1.65f, Body(tilt: -9) + Shift(right: -0.02f)),
            (2.05f, Rest))
        .Wag(0.05f, 0.8f, 3, Fore(raise: 18) + Hind(raise: 16))
        .Thud(1.52f, 1)
        .Wag(1.85f, 2.65f, 3, Look(right: 8, tilt: 16))
        .During(1.85f, 2.65f, Eyes(1), ease: 0.14f);
}
