/*
 * Groups easing curves by family, each with an In that starts slowly, an Out that ends slowly and
 * an InOut that joins them. Most are pure formulas that do not clamp t, so callers should keep it
 * within 0 to 1. Out is usually In mirrored, 1 - In(1 - t), and InOut usually runs In at double
 * speed up to the middle, then Out through SecondHalf; both halves meet at 0.5.
 */
using static System.MathF;

namespace Velmo;

/// <summary>Curves from 0 at t = 0 to 1 at t = 1. <see cref="Elastic"/> and <see cref="Back"/> overshoot.</summary>
public static class Easing
{
    public static class Quadratic
    {
        public static float In(float t) => t * t;
        public static float Out(float t) => -t * (t - 2);
        public static float InOut(float t) => t < 0.5f ? In(2 * t) / 2 : SecondHalf(Out(2 * t - 1));
    }

    public static class Cubic
    {
        public static float In(float t) => t * t * t;
        public static float Out(float t) => 1 - In(1 - t);
        public static float InOut(float t) => t < 0.5f ? In(2 * t) / 2 : SecondHalf(Out(2 * t - 1));
    }

    public static class Quartic
    {
        public static float In(float t) => t * t * t * t;
        public static float Out(float t) => 1 - In(1 - t);
        public static float InOut(float t) => t < 0.5f ? In(2 * t) / 2 : SecondHalf(Out(2 * t - 1));
    }

    public static class Sine
    {
        public static float In(float t) => Sin((t - 1) * PI / 2) + 1;
        public static float Out(float t) => Sin(t * PI / 2);
        public static float InOut(float t) => (1 - Cos(t * PI)) / 2;
    }

    public static class Circle
    {
        /// <summary>
        /// Going past 1 is not harmless here: In(1.1) takes the root of -0.21 and gives NaN.
        /// </summary>
        public static float In(float t) => 1 - Sqrt(1 - t * t);
        public static float Out(float t) => Sqrt((2 - t) * t);
        public static float InOut(float t) => t < 0.5f ? In(2 * t) / 2 : SecondHalf(Out(2 * t - 1));
    }

    public static class Exponential
    {
        /// <summary>
        /// The power alone would give 2^-10, about 0.001, at t = 0, so the start is returned as it
        /// is. Out guards t = 1 likewise, where it would stop at about 0.999.
        /// </summary>
        public static float In(float t) => t < float.Epsilon ? t : Pow(2, 10 * (t - 1));
        public static float Out(float t) => 1 - t < float.Epsilon ? t : 1 - Pow(2, -10 * t);
        public static float InOut(float t) => t < 0.5f ? In(2 * t) / 2 : SecondHalf(Out(2 * t - 1));
    }

    public static class Elastic
    {
        /// <summary>
        /// Thirteen quarter turns, so the sine is 0 at t = 0 and exactly at its peak of 1 at t = 1,
        /// where In has to arrive.
        /// </summary>
        private const float SWING = 13 * PI / 2;

        public static float In(float t) => Sin(SWING * t) * Pow(2, 10 * (t - 1));
        public static float Out(float t) => Sin(-SWING * (t + 1)) * Pow(2, -10 * t) + 1;
        public static float InOut(float t) => t < 0.5f ? In(2 * t) / 2 : SecondHalf(Out(2 * t - 1));
    }

    public static class Back
    {
        /// <summary>
        /// The sine term pulls the curve below 0 first: In(0.5) = 0.125 - 0.5 = -0.375. Mirrored,
        /// Out(0.5) rises to 1.375.
        /// </summary>
        public static float In(float t) => t * t * t - t * Sin(t * PI);
        public static float Out(float t) => 1 - In(1 - t);
        public static float InOut(float t) => t < 0.5f ? In(2 * t) / 2 : SecondHalf(Out(2 * t - 1));
    }

    public static class Bounce
    {
        public static float In(float t) => 1 - Out(1 - t);

        /// <summary>
        /// Four parabolas that meet at the value 1, at t = 4/11, 8/11 and 9/10. Between them the
        /// curve drops and returns, to 0.7 at t = 6/11 for instance. Changing one coefficient alone
        /// would make it jump at a joint.
        /// </summary>
        public static float Out(float t) => t switch
        {
            < 4 / 11f => 7.5625f * t * t,
            < 8 / 11f => 9.075f * t * t - 9.9f * t + 3.4f,
            < 9 / 10f => 12.066482f * t * t - 19.635458f * t + 8.898061f,
            _ => 10.8f * t * t - 20.52f * t + 10.72f,
        };

        public static float InOut(float t) => t < 0.5f ? In(2 * t) / 2 : SecondHalf(Out(2 * t - 1));
    }

    /// <summary>
    /// Moves an eased 0 to 1 into the range 0.5 to 1. Quadratic.InOut(0.75) passes in Out(0.5) =
    /// 0.75 and gets 0.875.
    /// </summary>
    private static float SecondHalf(float eased) => eased / 2 + 0.5f;
}
