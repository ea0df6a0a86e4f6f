/*
 * Builds the two swimming loops, both marked as cycles and afloat. They hold a version of
 * Streamlined and add sways whose delays differ, so that the movement travels through the body
 * instead of happening everywhere at once. The sways' counts are whole numbers, so each ends a
 * loop where it began.
 */
using static Velmo.Bake.Posing;

namespace Velmo.Bake;

/// <summary>Under water, where the seal stretches out and is graceful for once.</summary>
internal static class SwimActs
{
    /// <summary>
    /// The neck and chest bend down by 33 in all and the head back up by 29, so the face still
    /// looks almost straight ahead.
    /// </summary>
    private static readonly Pose Streamlined = Chest(up: -8) + Neck(up: -25) + Head(up: 29)
        + Reach(up: -0.04f, forward: 0.05f) + Stretch(0.03f) + Squash(0.05f, 0.1f) + Hips(up: 13) + Tail(up: -5);

    public static Act[] All => [Swim(), Hover()];

    /// <summary>
    /// A wave runs down the body into the hind flippers, which stand on edge and sweep from side to side.
    /// </summary>
    private static Act Swim()
    {
        const float DURATION = 3.6f, SPEED = 1.1f;
        const int STROKES = 3;
        // The delay grows from the body to the hips (0.1), tail (0.2) and hind flippers (0.28),
        // and this order is what makes the wave run backwards. The hind flippers get opposite
        // spreads because equal ones would part them instead of sweeping both to one side.
        return new Act(SealRig.Clips.SWIM, DURATION) { IsCycle = true, IsAfloat = true }
            .Gliding(SPEED)
            .Holding(Streamlined + Buoyant() + Fore(raise: 6, back: 62, twist: 25)
                + Hind(raise: -10, spread: -14, twist: 48))
            .Sway(Body(right: -3.5f) + Head(right: 3), count: STROKES)
            .Sway(Hips(right: 17), late: 0.1f, count: STROKES)
            .Sway(Tail(right: 27, tilt: 8), late: 0.2f, count: STROKES)
            .Sway(HindR(spread: 25, curl: -17) + HindL(spread: -25, curl: 17), late: 0.28f, count: STROKES)
            .Sway(Fore(raise: 7, back: 6), late: 0.3f, count: STROKES)
            .Sway(Body(tilt: 8) + Head(tilt: -4))
            .Sway(Body(up: 2.5f) + Hop(0.02f), late: 0.25f)
            .Beats(2.2f, 3.6f, 1, Fore(raise: 10, back: -42, twist: -20));
    }

    /// <summary>
    /// The head's -14 offsets most of the body's 16, so the seal hangs upright but looks ahead. The
    /// fore flippers' twist lags their sweep at the same count, which turns a flat swing into
    /// sculling.
    /// </summary>
    private static Act Hover() => new Act(SealRig.Clips.SWIM_IDLE, 4) { IsCycle = true, IsAfloat = true }
        .Holding(
            Streamlined * 0.45f + Buoyant() + Body(up: 16) + Head(up: -14) + Hips(up: -10) + Fore(raise: 12, back: 18)
            + Hind(spread: 8, twist: 20))
        .Sway(Hop(0.035f) + Body(up: 3))
        .Sway(Look(right: 16, tilt: 7), late: 0.1f)
        .Sway(Fore(back: 24, raise: 6), count: 3)
        .Sway(Fore(twist: 24, raise: 12), late: 0.25f, count: 3)
        .Sway(Hips(right: 6) + Tail(right: 10) + HindL(raise: 14) + HindR(raise: -14), count: 2);
}
