using static Velmo.Bake.Posing;

namespace Velmo.Bake;

/// <summary>Getting about on land. The root moves only while the belly is off the ground, so nothing slides.</summary>
internal static class TravelActs
{
    public static Act[] All => [Galumph(), TurnRight(), TurnRight().Mirrored("TurnLeft")];

    /// <summary>
    /// The chest rears and is thrown forward over the planted flippers; then the hips hump up after it.
    /// </summary>
    private static Act Galumph() => new Act(SealRig.Clips.WALK, 0.8f) { IsCycle = true }
        .Keys((0.16f, Rest), (0.52f, Travel(forward: 0.36f)))
        .Keys((0.14f, Rest), (0.33f, Hop(0.05f)), (0.52f, Rest))
        .Keys(
            (0, Fore(back: -48)),
            (0.18f, Fore(back: -34)),
            (0.33f, Fore(back: 18)),
            (0.52f, Fore(back: 56)),
            (0.8f, Fore(back: -48)))
        .Sway(Body(up: 5) + Chest(up: 5), late: -0.05f)
        .Sway(Neck(up: -3) + Head(up: -5), late: 0.02f)
        .Sway(Stretch(0.04f) + Squash(belly: 0.07f), late: 0.26f)
        .Sway(Hips(up: 10), late: 0.3f)
        .Sway(Tail(up: 15), late: 0.46f)
        .Holding(Hips(up: 5) + Tail(up: 5) + Chest(up: 2))
        .Keys((0.48f, Rest), (0.65f, Free() + Fore(raise: 24)), (0.8f, Rest))
        .Beats(0.14f, 0.52f, 1, Squash(-0.05f, -0.04f))
        .Thud(0.48f, 1);

    /// <summary>Two bounces, with the head leading and the tail swinging round after.</summary>
    private static Act TurnRight()
    {
        Pose crouch = Squash(0.09f, 0.08f) + Reach(up: -0.03f) + Look(right: 22) + Fore(back: -10);
        Pose flying = Hop(0.1f) + Squash(-0.07f, -0.05f) + Body(up: 5, tilt: 7) + Look(right: 26, tilt: 6)
            + Hips(up: 12, right: 16) + Tail(up: 8, right: 14) + Free() + Fore(raise: 24, back: 10);
        return new Act("TurnRight", 1.3f)
            .Keys((0.17f, Rest), (0.47f, Travel(turn: 45)), (0.62f, Travel(turn: 45)), (0.92f, Travel(turn: 90)))
            .Keys(
                (0, Rest),
                (0.15f, crouch),
                (0.32f, flying),
                (0.48f, crouch * 0.6f),
                (0.59f, crouch * 1.2f),
                (0.77f, flying - Look(right: 12)),
                (0.93f, Hips(right: -6)),
                (1.25f, Rest))
            .Thud(0.9f, 1);
    }
}
