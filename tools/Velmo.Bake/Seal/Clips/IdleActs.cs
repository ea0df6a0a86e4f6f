/*
 * Builds the six idle clips, each a fresh Act made of a key track for the large movement with
 * wags, beats and eased spans laid over it. The layers add up and share one clock, so a key that
 * moves in time usually needs its overlays moved as well. Anything that swings or beats stops
 * before its clip ends, which lets the pose settle back to rest.
 */
using static Velmo.Bake.Posing;

namespace Velmo.Bake;

/// <summary>What a seal does when left to itself. Each act starts and ends at rest.</summary>
internal static class IdleActs
{
    public static Act[] All => [Daydream(), LookAbout(), Banana(), BellyPat(), Scratch(), Yawn()];

    /// <summary>
    /// There is no key track here; two eased looks do the work. They overlap from 2.3 to 2.5, so
    /// the head passes from one side (right 9) to the other (right -7) without stopping in the
    /// middle.
    /// </summary>
    private static Act Daydream() => new Act("Idle1", 4.4f)
        .Breathing(2)
        .During(0.6f, 2.5f, Look(up: 4, right: 9, tilt: 11), ease: 0.6f)
        .During(2.3f, 4.2f, Look(right: -7, tilt: -6), ease: 0.7f)
        .Beats(1.5f, 2.5f, 2, Tail(up: 11) + Hind(raise: 14, spread: 8));

    private static Act LookAbout()
    {
        // The base of the three poses below, so the chest stays raised while the head turns. The
        // head gives back 7 of the chest's 9, which keeps the gaze nearly level.
        Pose tall = Chest(up: 9) + Head(up: -7) + Reach(up: 0.04f) + Squash(chest: -0.04f);
        Pose left = tall + Look(right: -52, tilt: -5) + Hips(right: -7);
        Pose right = tall + Look(right: 50, tilt: 5) + Hips(right: 7);
        Pose sniffing = tall + Look(up: 22) + Reach(forward: 0.03f);
        // The head swings from -57 to 50 between 1.9 and 2.55, and the single blink from 1.95 to
        // 2.3 sits inside that swing. The four sniffs from 4.15 to 5.05 likewise fit within the
        // sniffing pose, which is held from 4 to 5.1.
        return new Act("Idle2", 6.4f)
            .Breathing(3)
            .Keys(
                (0, Rest),
                (0.3f, Reach(up: -0.025f)),
                (0.65f, tall),
                (1.1f, left),
                (1.9f, left + Look(right: -5, tilt: -9)),
                (2.55f, right),
                (3.4f, right + Look(tilt: 14)),
                (4, sniffing),
                (5.1f, sniffing),
                (5.7f, Rest))
            .Beats(1.95f, 2.3f, 1, Eyes(1))
            .During(4, 5.2f, Eyes(1))
            .Beats(4.15f, 5.05f, 4, Head(up: 5) + Reach(forward: 0.012f) + Inhale(0.6f))
            .Thud(5.6f, 0.4f);
    }

    private static Act Banana()
    {
        Pose gather = Squash(0.06f, 0.06f) + Look(up: -8) + Reach(up: -0.03f);
        Pose curved = Body(tilt: 24) + Shift(right: 0.06f) + Chest(up: 15, right: -8, tilt: -6)
            + Look(up: -6, tilt: -10) + Stretch(0.04f) + Hips(up: 25, right: -10) + Tail(up: 26)
            + Hind(raise: 8, spread: -12, twist: 35) + Free() + ForeL(raise: 22, back: 50, twist: 45)
            + ForeR(raise: 25, back: 15);
        // The second curved key adds a little, taking the hips from 25 to 29 and the chest from 15
        // to 17, so the long hold keeps creeping instead of freezing. The flipper beats lift the
        // hind spread from -12 to as much as 18.
        return new Act("Idle3", 6.2f)
            .Breathing(3)
            .Keys(
                (0, Rest),
                (0.45f, gather),
                (1.3f, curved),
                (4.7f, curved + Hips(up: 4) + Chest(up: 2)),
                (5.3f, Rest))
            .Wag(1.2f, 4.8f, 2, Body(up: 3, tilt: 4))
            .Beats(1.9f, 4.3f, 3, Hind(spread: 30, twist: -20))
            .During(2.2f, 4.4f, Eyes(1) + Mouth(0.25f), ease: 0.3f)
            .Thud(5.22f, 0.9f);
    }

    private static Act BellyPat()
    {
        Pose onSide = Body(tilt: -58) + Shift(right: -0.13f) + Chest(up: 4, right: 8, tilt: 10)
            + Look(right: 10, tilt: 26) + Hips(right: -4, tilt: 10) + Hind(spread: 6) + Free()
            + ForeR(raise: 10, back: 74, twist: 66, curl: -16) + ForeL(raise: 50, back: -20);
        // Added to onSide, whose right fore flipper is back by 74, this brings it to 74 - 52 = 22;
        // the quicker pats use 0.8 of it and come to about 32.
        Pose windUp = ForeR(raise: 8, back: -52, curl: 22);
        Pose pat = Squash(belly: -0.035f) + Tail(up: 5) + Head(up: -2);
        // Each wind-up is paired with a pat of the same rhythm that starts a little later. The
        // first three take 0.4 each, with the pats 0.3 behind; the next five take 0.28 each, 0.2
        // behind. Change the span or count of one only together with its partner, or the belly
        // gives way at the wrong moment. The last pat ends at 4.5, before the seal leaves its side
        // at 4.6.
        return new Act("Idle4", 6)
            .Breathing(3, 0.8f)
            .Keys((0, Rest), (0.35f, Body(tilt: 7)), (1.1f, onSide), (4.6f, onSide), (5.3f, Rest))
            .Beats(1.3f, 2.5f, 3, windUp)
            .Beats(1.6f, 2.8f, 3, pat)
            .Beats(2.9f, 4.3f, 5, windUp * 0.8f)
            .Beats(3.1f, 4.5f, 5, pat)
            .During(1.1f, 2.8f, Look(up: -9, right: 16), ease: 0.4f)
            .During(2.9f, 4.6f, Eyes(1) + Mouth(0.45f) + Look(up: 8), ease: 0.25f)
            .Thud(1.05f, 0.4f)
            .Thud(5.2f, 0.8f);
    }

    private static Act Scratch()
    {
        Pose reaching = Body(tilt: -12) + Chest(up: 5, right: 7) + Neck(up: -13, right: 16, tilt: 22)
            + Head(up: 6, right: -14, tilt: 16) + Reach(up: -0.03f, right: 0.03f) + Free(left: 0)
            + ForeR(raise: 62, back: -56, twist: 6, curl: 20) + Hips(right: 9);
        // The scratching wag covers the hold from 1 to 3.2 with a margin of 0.05 at both ends. The
        // keys are back at Rest by 3.75, so the shake that follows starts from a neutral pose; the
        // head leads at 3.8 and the body and tail follow 0.15 later.
        return new Act("Idle5", 5.4f)
            .Breathing(2)
            .Keys(
                (0, Rest),
                (0.4f, Look(right: 12, tilt: -6)),
                (1, reaching),
                (3.2f, reaching + Head(up: 7)),
                (3.75f, Rest))
            .Wag(0.95f, 3.25f, 8, ForeR(raise: 9, back: 13) + Head(tilt: 1.5f))
            .Wag(1.7f, 3.2f, 5, HindR(raise: 22) + Tail(up: 3))
            .During(1.1f, 3.3f, Eyes(1) + Mouth(0.15f), ease: 0.3f)
            .Wag(3.8f, 4.8f, 3.5f, Look(right: 9, tilt: 20))
            .Wag(3.95f, 5, 3.5f, Body(tilt: 3) + Tail(right: 12))
            .During(3.8f, 4.8f, Eyes(1) + Puff(cheeks: 0.4f), ease: 0.15f);
    }

    private static Act Yawn()
    {
        Pose drowsy = Look(up: -9) + Reach(up: -0.025f) + Eyes(0.5f);
        Pose wide = Chest(up: 10) + Look(up: 17, tilt: 7) + Reach(up: 0.04f) + Inhale(2.2f) + Stretch(0.035f)
            + Mouth(1) + Eyes(1) + Hips(up: 13) + Tail(up: 14) + Hind(spread: 22) + Fore(back: 24);
        Pose slumped = Look(up: -8) + Reach(up: -0.045f) + Squash(0.06f, 0.06f) + Eyes(1);
        // At 1.7 the pose is 93% of wide, and the extra 0.07 brings the eyes to 0.93 + 0.07 = 1,
        // so they are already shut while the rest still stretches until 2.7. The breath is part of
        // the keyed poses, through Inhale in wide.
        return new Act("Idle6", 5.6f)
            .Keys(
                (0, Rest),
                (0.7f, drowsy),
                (1.7f, wide * 0.93f + Eyes(0.07f)),
                (2.7f, wide),
                (3.35f, slumped),
                (4.3f, slumped * 0.6f),
                (5.2f, Rest))
            .Wag(1.7f, 2.8f, 6, Hind(raise: 7) + Head(tilt: 1.5f))
            .Beats(3.6f, 4.6f, 3, Mouth(0.22f) + Puff(cheeks: 0.35f))
            .Thud(3.25f, 0.5f);
    }
}
