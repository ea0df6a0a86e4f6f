/*
 * Builds the feeding and petting clips as Act values, each from a name, a length and layers of
 * timed poses. All gathers them and calls Nuzzle twice, the second time to mirror it for the other
 * side. Beg and Await hold a still pose, and the reactions lead back to it: Eat finishes on Eager,
 * while Nuzzle and Melt lay their movement over Attentive. A change to either pose therefore
 * reaches a loop and its reactions together. Bark holds no pose and goes from rest to rest.
 */
using static Velmo.Bake.Posing;

namespace Velmo.Bake;

/// <summary>
/// Being fed and petted, seen from close up. The waiting loops keep the head quiet, since the game turns it towards the
/// fish or the hand.
/// </summary>
internal static class CareActs
{
    /// <summary>
    /// Beg holds this pose and the last key of Eat returns to it, so the two clips can meet without
    /// a jump. Eat also subtracts the mouth's 0.6 again, so the two numbers have to agree.
    /// </summary>
    private static readonly Pose Eager = Chest(up: 7) + Head(up: -1) + Reach(up: 0.01f) + Mouth(0.6f) + Tail(up: 9);
    /// <summary>
    /// Lies under the whole of Await, Nuzzle and Melt. The keys of both reactions begin and end at
    /// Rest, which leaves this pose showing at either end.
    /// </summary>
    private static readonly Pose Attentive = Chest(up: 4) + Head(up: -2);

    // A reaction is named for the side as the player sees it, so the left one leans to the seal's own right.
    public static Act[] All =>
        [Beg(), Eat(), Await(), Nuzzle(), Nuzzle().Mirrored("PettingReactionRight"), Melt(), Bark()];

    /// <summary>
    /// Four beats and four wags share the full 2.4, so each takes 0.6 and a whole number of them
    /// fits the loop. The fore flippers beat only between 0.6 and 1.8, clear of the seam.
    /// </summary>
    private static Act Beg() => new Act("EatIdle", 2.4f)
        .Holding(Eager)
        .Breathing(2, 0.8f)
        .Beats(0, 2.4f, 4, Chest(up: 2.5f) + Head(up: -2.5f) + Squash(-0.015f, -0.025f) + Mouth(0.14f))
        .Wag(0, 2.4f, 4, Hips(right: 5) + Tail(right: 17))
        .Beats(0.6f, 1.8f, 2, Free() + Fore(raise: 26, back: -10));

    private static Act Eat()
    {
        // Takes the open mouth out of Eager so that the poses below can set it outright: lunge
        // comes to 1, where adding to Eager would give 1.6.
        Pose level = Eager - Mouth(0.6f);
        Pose lunge = level + Look(up: 7) + Reach(up: 0.02f, forward: 0.06f) + Mouth(1);
        Pose caught = level + Look(up: -5) + Mouth(0.3f) + Puff(cheeks: 0.3f);
        Pose tossed = level + Look(up: 22) + Reach(up: 0.02f) + Mouth(0.95f);
        Pose full = level + Look(up: 9) + Puff(cheeks: 1);
        // One key track moves the body and a second one the fish, so a retimed toss has to move in
        // both. The mouth starts at 0.6 + 0.4 = 1, which matches lunge, and drops to 0.3 on the
        // catch. The fish leaves Rest at 0.52, the moment the caught pose ends, and slides from
        // 0.11 forward to -0.14 while swallowed climbs to 1.
        return new Act("Eat", 2.6f)
            .Keys(
                (0, Eager + Mouth(0.4f)),
                (0.08f, lunge),
                (0.22f, caught),
                (0.52f, caught),
                (0.74f, tossed),
                (0.88f, tossed - Mouth(0.4f) - Look(up: 6)),
                (1, tossed + Look(up: 4)),
                (1.18f, full),
                (1.42f, full),
                (1.58f, level + Look(up: -9) + Reach(up: -0.035f) + Puff(throat: 1)),
                (1.85f, level + Look(up: 5) + Mouth(0.55f)),
                (2.6f, Eager))
            .Keys(
                (0.52f, Rest),
                (0.74f, Fish(turned: 1, forward: 0.11f)),
                (0.88f, Fish(1, 0.04f, swallowed: 0.12f)),
                (1, Fish(1, -0.01f, swallowed: 0.25f)),
                (1.14f, Fish(1, -0.1f, swallowed: 0.6f)),
                (1.24f, Fish(1, -0.14f, swallowed: 1)))
            .Wag(0.15f, 0.6f, 2, Head(tilt: 9) + Fish(flap: 14))
            .During(1.05f, 2.45f, Eyes(1), ease: 0.14f)
            .Thud(1.62f, 0.55f)
            .Wag(1.7f, 2.55f, 2, Look(tilt: 9) + Tail(right: 18))
            .Beats(1.75f, 2.5f, 3, Free() + Fore(raise: 30));
    }

    private static Act Await() => new Act("PettingIdle", 4.8f)
        .Holding(Attentive)
        .Breathing(2)
        .Wag(0, 4.8f, 1, Head(tilt: 7) + Body(tilt: 1.5f))
        .Wag(0, 2.8f, 2, Tail(right: 9))
        .Beats(2.6f, 3.6f, 2, Tail(up: 10) + Hind(raise: 12, spread: 10));

    private static Act Nuzzle()
    {
        // One-sided by design of its parts: Free is given 0 for the right, and only the left fore
        // flipper is raised. The other side comes solely from Mirrored.
        Pose leaning = Body(tilt: 13) + Shift(right: 0.035f) + Look(up: 5, right: 10, tilt: 22) + Reach(right: 0.035f)
            + Puff(cheeks: 0.35f) + Mouth(0.3f) + Hips(up: 8, right: 12) + Tail(up: 10) + Free(right: 0)
            + ForeL(raise: 26);
        return new Act("PettingReactionLeft", 3.2f)
            .Holding(Attentive)
            .Keys((0, Rest), (0.6f, leaning), (2.4f, leaning), (3.15f, Rest))
            .Wag(0.5f, 2.6f, 2.5f, Look(up: 6, tilt: 6) + Reach(forward: 0.015f))
            .Wag(0.6f, 2.5f, 4, ForeL(raise: 16) + Tail(right: 14))
            .During(0, 3.2f, Eyes(1));
    }

    private static Act Melt()
    {
        Pose ducking = Reach(up: -0.06f) + Squash(0.05f, 0.08f) + Puff(cheeks: 0.6f) + Look(up: -5);
        Pose blissful = Chest(up: 7) + Look(up: 6) + Reach(up: 0.02f) + Mouth(0.6f) + Hips(up: 17) + Tail(up: 17)
            + Free() + Fore(raise: 16);
        // The wags start at 0.8, before blissful is reached at 1, and last until 2.4, after it is
        // left at 2.25, so they overlap the changes of pose. The thud at 2.7 comes just ahead of
        // the return to Rest at 2.8.
        return new Act("PettingReactionUp", 3.2f)
            .Holding(Attentive)
            .Keys((0, Rest), (0.4f, ducking), (1, blissful), (2.25f, blissful), (2.8f, Rest))
            .Wag(0.8f, 2.4f, 2, Look(tilt: 11))
            .Wag(0.8f, 2.4f, 5, Fore(raise: 20) + Hind(spread: 16))
            .During(0, 3.2f, Eyes(1))
            .Thud(2.7f, 0.6f);
    }

    /// <summary>As fierce as this seal gets: it rears, flops forward and barks twice.</summary>
    private static Act Bark()
    {
        Pose reared = Body(up: 9) + Chest(up: 15) + Head(up: -14) + Reach(forward: -0.05f) + Inhale(2)
            + Puff(cheeks: 0.8f) + Free() + Fore(raise: 42, back: -12);
        Pose thrust = Shift(forward: 0.06f) + Chest(up: -3) + Head(up: 9) + Reach(forward: 0.06f) + Hips(up: 14)
            + Tail(up: 14) + Fore(back: 14);
        // Two beats between 0.5 and 1.3 give each bark 0.4. The first begins while the body is
        // still on its way from reared to thrust, and the thud at 0.58 falls just before the
        // thrust is complete at 0.62.
        return new Act("Attack", 1.9f)
            .Keys((0, Rest), (0.42f, reared), (0.62f, thrust), (1.25f, thrust), (1.8f, Rest))
            .Beats(0.5f, 1.3f, 2, Mouth(0.9f) + Reach(forward: 0.035f) + Eyes(0.45f))
            .Thud(0.58f, 1.1f);
    }
}
