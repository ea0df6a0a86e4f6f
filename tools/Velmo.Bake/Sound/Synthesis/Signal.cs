namespace Velmo.Bake;

/// <summary>Units and curves shared by the synthesis code.</summary>
internal static class Signal
{
    public const int RATE = AudioMixer.SAMPLE_RATE;

    public static int Frames(double seconds) => (int)Math.Round(seconds * RATE);

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    /// <summary>Rises from 0 to 1 without a corner at either end; a corner would be heard as a click.</summary>
    public static float Ease(double progress) =>
        progress <= 0 ? 0 : progress >= 1 ? 1 : (float)(0.5 - 0.5 * Math.Cos(Math.PI * progress));

    /// <summary>The share of the way that a one-pole low-pass filter moves in each frame.</summary>
    public static float Smoothing(double cutoffHertz) => (float)(1 - Math.Exp(-Math.Tau * cutoffHertz / RATE));

    public static void CutBelow(Span<Vector2> frames, double hertz)
    {
        float smoothing = Smoothing(hertz);
        Vector2 low = Vector2.Zero;
        foreach (ref Vector2 frame in frames)
        {
            low += (frame - low) * smoothing;
            frame -= low;
        }
    }
}
