namespace Velmo.Bake;

/// <summary>
/// The words that poses are written in. Angles are degrees and lengths are the adult's metres. Directions are the
/// seal's own: up is towards its back even when it lies on it, and a tilt leans the top to the right.
/// </summary>
internal static class Posing
{
    public static readonly Pose Rest = new(_ => default);

    /// <summary>Root motion.</summary>
    public static Pose Travel(float forward = 0, float turn = 0) => Pose.Of(Dial.Travel, forward, turn);

    /// <summary>Off the ground. Otherwise the body always rests on it, whatever the pose.</summary>
    public static Pose Hop(float height) => Pose.Of(Dial.Place, 0, height);

    public static Pose Shift(float right = 0, float forward = 0) => Pose.Of(Dial.Place, right, 0, forward);

    /// <summary>Draws chest and hips apart, or together when negative.</summary>
    public static Pose Stretch(float length) => Pose.Of(Dial.Place, 0, 0, 0, length);

    public static Pose Body(float up = 0, float right = 0, float tilt = 0) => Pose.Of(Dial.Body, up, right, tilt);

    public static Pose Chest(float up = 0, float right = 0, float tilt = 0) => Pose.Of(Dial.Chest, up, right, tilt);

    public static Pose Neck(float up = 0, float right = 0, float tilt = 0) => Pose.Of(Dial.Neck, up, right, tilt);

    public static Pose Head(float up = 0, float right = 0, float tilt = 0) => Pose.Of(Dial.Head, up, right, tilt);

    public static Pose Hips(float up = 0, float right = 0, float tilt = 0) => Pose.Of(Dial.Hips, up, right, tilt);

    public static Pose Tail(float up = 0, float right = 0, float tilt = 0) => Pose.Of(Dial.Tail, up, right, tilt);

    /// <summary>Turns the face, sharing the angle between chest, neck and head.</summary>
    public static Pose Look(float up = 0, float right = 0, float tilt = 0) =>
        Chest(up * 0.12f, right * 0.2f, tilt * 0.1f) + Neck(up * 0.33f, right * 0.35f, tilt * 0.3f)
        + Head(up * 0.55f, right * 0.45f, tilt * 0.6f);

    /// <summary>Pushes the head out of the blubber or pulls it in, as seals do.</summary>
    public static Pose Reach(float up = 0, float forward = 0, float right = 0) =>
        Pose.Of(Dial.Reach, right, up, forward);

    /// <summary>Lets the hips or the head sink until they lie on the ground.</summary>
    public static Pose Drape(float hips = 0, float head = 0) =>
        Pose.Of(Dial.Hips, 0, 0, 0, hips) + Pose.Of(Dial.Neck, 0, 0, 0, head);

    /// <summary>Lifts the fore flippers off the ground, to which they otherwise keep.</summary>
    public static Pose Free(float left = 1, float right = 1) =>
        Pose.Of(Dial.ForeL, 0, 0, 0, left) + Pose.Of(Dial.ForeR, 0, 0, 0, right);

    public static Pose ForeR(float raise = 0, float back = 0, float twist = 0, float curl = 0) =>
        Pose.Of(Dial.ForeR, raise, back, twist) + Pose.Of(Dial.Curl, 0, curl);

    public static Pose ForeL(float raise = 0, float back = 0, float twist = 0, float curl = 0) =>
        ForeR(raise, back, twist, curl).Mirrored();

    public static Pose Fore(float raise = 0, float back = 0, float twist = 0, float curl = 0) =>
        ForeL(raise, back, twist, curl) + ForeR(raise, back, twist, curl);

    /// <summary>A twist stands the flipper on edge, with its sole towards the other's.</summary>
    public static Pose HindR(float raise = 0, float spread = 0, float twist = 0, float curl = 0) =>
        Pose.Of(Dial.HindR, raise, -spread, -twist) + Pose.Of(Dial.Curl, 0, 0, 0, curl);

    public static Pose HindL(float raise = 0, float spread = 0, float twist = 0, float curl = 0) =>
        HindR(raise, spread, twist, curl).Mirrored();

    public static Pose Hind(float raise = 0, float spread = 0, float twist = 0, float curl = 0) =>
        HindL(raise, spread, twist, curl) + HindR(raise, spread, twist, curl);

    /// <summary>Flattens and widens by a share of the height.</summary>
    public static Pose Squash(float belly = 0, float chest = 0) => Pose.Of(Dial.Flesh, belly, chest);

    /// <summary>Lets the belly hang round, as it does by itself when the seal rolls off it.</summary>
    public static Pose Buoyant() => Pose.Of(Dial.Flesh, 0, 0, 0, 1);

    /// <summary>1 is an easy breath in.</summary>
    public static Pose Inhale(float depth) =>
        Pose.Of(Dial.Flesh, 0, 0, depth) + Chest(up: 0.7f * depth) + Head(up: -0.5f * depth);

    /// <summary>1 is a yawn.</summary>
    public static Pose Mouth(float open) => Pose.Of(Dial.Face, open);

    public static Pose Eyes(float shut) => Pose.Of(Dial.Face, 0, shut);

    public static Pose Puff(float cheeks = 0, float throat = 0) => Pose.Of(Dial.Face, 0, 0, cheeks, throat);

    /// <summary>Moves a held fish from crosswise to head first, and down the throat.</summary>
    public static Pose Fish(float turned = 0, float forward = 0, float swallowed = 0, float flap = 0) =>
        Pose.Of(Dial.Fish, turned, forward, swallowed, flap);
}
