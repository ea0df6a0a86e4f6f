namespace Velmo.Engine;

/// <summary>Interpolation and small vector helpers that the standard library lacks.</summary>
public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    /// <summary>A vector no longer than this has no direction.</summary>
    public const float Epsilon = 0.00001f;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Not clamped, so a curve may overshoot.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * t;

    /// <summary>How far a value has come from one bound to the other, clamped to 0..1.</summary>
    public static float Progress(float from, float to, float value) =>
        from == to ? (value < from ? 0 : 1) : Clamp01((value - from) / (to - from));

    /// <summary><see cref="Progress"/>, eased at both ends.</summary>
    public static float SmoothStep(float from, float to, float value)
    {
        float t = Progress(from, to, value);
        return t * t * (3 - 2 * t);
    }

    public static float MoveTowards(float value, float target, float maxStep) =>
        value + Math.Clamp(target - value, -maxStep, maxStep);

    /// <summary>The interpolation factor that closes a gap at the same pace whatever the frame rate.</summary>
    public static float Damping(float ratePerSecond, float deltaTime) => 1 - MathF.Exp(-ratePerSecond * deltaTime);

    /// <summary>One step of a critically damped spring that covers most of the way in the smoothing time.</summary>
    public static Vector3 Spring(Vector3 value, Vector3 target, ref Vector3 velocity, float smoothTime, float deltaTime)
    {
        float stiffness = 2 / MathF.Max(smoothTime, 0.0001f);
        float decay = MathF.Exp(-stiffness * deltaTime);
        Vector3 gap = value - target;
        Vector3 drift = (velocity + stiffness * gap) * deltaTime;
        velocity = (velocity - stiffness * drift) * decay;
        return target + (gap + drift) * decay;
    }

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 vector)
    {
        float length = vector.Length();
        return length > Epsilon ? vector / length : Vector3.Zero;
    }

    /// <summary>The vector without its height.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };
}
