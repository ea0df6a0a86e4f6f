/*
 * Builds the clam's three clips from functions of time that scale and turn the parts named in
 * Clam. Offer keeps the lid open, Close claps it shut and Sleep leaves it nearly closed. Their
 * ends must agree so that one can follow another: Offer and Close both start at GAPE_DEGREES, and
 * Close ends at the 0 degrees where Sleep starts.
 */
using static Velmo.Bake.Clam;
using static Velmo.Engine.Maths;

namespace Velmo.Bake;

/// <summary>The clam shows off its coins, claps shut when they are gone, and sleeps.</summary>
internal static class ClamClips
{
    private const float GAPE_DEGREES = 62;

    public static ModelClip[] All => [Offer(), Close(), Sleep()];

    private static ModelClip Offer() => new ModelClip("Idle", 4)
        .Scale(BODY, t => Squashed(0.025f * float.SinPi(t)))
        .Turn(BODY, t => Rotations.Euler(0, 0, 4 * Bump(t, 2.4f, 3.8f) * float.SinPi(3 * t)))
        .Turn(LID, t => Gape(GAPE_DEGREES - 6 * float.SinPi(t)))
        .Scale(EYES, t => new Vector3(1, 1 - 0.9f * Bump(t, 1.4f, 1.66f), 1))
        .Scale(SHUT_EYES, _ => Shown(0));

    private static ModelClip Close()
    {
        const float CLAP = 0.75f;
        // The lid opens from 62 to 76 degrees, then falls ever faster to 0 at CLAP and rebounds by
        // 10 and by 3 degrees. The eyes swap at the moment of the clap.
        return new ModelClip("Inactivated", 1.6f)
            .Scale(HEAP, t => Shown(SmoothStep(0.4f, 0, t)))
            .Turn(LID, t => Gape(
                (GAPE_DEGREES + 14 * SmoothStep(0, 0.45f, t)) * (1 - MathF.Pow(Progress(0.45f, CLAP, t), 2))
                + 10 * Bump(t, CLAP, 1.05f) + 3 * Bump(t, 1.05f, 1.25f)))
            .Scale(BODY, t => Squashed(0.14f * Bump(t, CLAP - 0.04f, 0.98f) - 0.06f * Bump(t, 0.98f, 1.3f)))
            .Scale(EYES, t => Shown(t < CLAP ? 1 : 0))
            .Scale(SHUT_EYES, t => Shown(t < CLAP ? 0 : 1));
    }

    private static ModelClip Sleep() => new ModelClip("InactivatedIdle", 4)
        .Scale(BODY, t => Squashed(-0.03f * Bump(t, 0, 4)))
        .Turn(LID, t => Gape(4 * Bump(t, 1.4f, 4)))
        .Scale(HEAP, _ => Shown(0))
        .Scale(EYES, _ => Shown(0));

    /// <summary>
    /// Climbs from 0 to 1 at the midpoint and returns to 0: Bump(2.7, 1.4, 4) is 1.
    /// </summary>
    private static float Bump(float t, float from, float to) => MathF.Pow(float.SinPi(Progress(from, to, t)), 2);

    private static Quaternion Gape(float degrees) => Rotations.Euler(-degrees, 0, 0);

    /// <summary>
    /// Widens by half of what the height loses, which nearly keeps the volume: 0.1 gives 1.05 * 0.9
    /// * 1.05 = 0.99.
    /// </summary>
    private static Vector3 Squashed(float amount) => new(1 + amount / 2, 1 - amount, 1 + amount / 2);

    /// <summary>A part is hidden by shrinking it into the shell, but never to nothing, which has no inverse.</summary>
    private static Vector3 Shown(float share) => new(MathF.Max(share, 0.001f));
}
