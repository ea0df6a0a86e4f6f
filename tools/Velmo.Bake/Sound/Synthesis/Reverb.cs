namespace Velmo.Bake;

/// <summary>A small warm hall: eight delay lines that feed one another, losing their highs on every round.</summary>
internal static class Reverb
{
    private const float SECONDS_TO_SILENCE = 1.7f;
    private const float DECIBELS_PER_FRAME = -60 / (SECONDS_TO_SILENCE * Signal.RATE);
    private const float DIFFUSION = 0.6f;

    // In frames, and all prime, so that no echoes pile up into a pitch.
    private static readonly int[] LineLengths = [947, 1123, 1361, 1523, 1777, 1973, 2243, 2531];
    private static readonly int[] DiffuserLengths = [113, 163, 277, 397];

    public static void Add(Vector2[] send, Vector2[] mix)
    {
        // Reverberating bass only muddies.
        Signal.CutBelow(send, 200);
        foreach (int length in DiffuserLengths)
            Diffuse(send, length);

        float[][] lines = [.. LineLengths.Select(length => new float[length])];
        float[] kept = [.. LineLengths.Select(length => Signal.Gain(length * DECIBELS_PER_FRAME))];
        float[] echoes = new float[lines.Length];
        float damping = Signal.Smoothing(4500);
        for (int frame = 0; frame < mix.Length; frame++)
        {
            float sum = 0;
            for (int i = 0; i < lines.Length; i++)
            {
                echoes[i] += (lines[i][frame % lines[i].Length] * kept[i] - echoes[i]) * damping;
                sum += echoes[i];
            }

            // A reflection about the mean scatters each line into all the others and loses no energy.
            for (int i = 0; i < lines.Length; i++)
            {
                float input = i % 2 == 0 ? send[frame].X : -send[frame].Y;
                lines[i][frame % lines[i].Length] = input + echoes[i] - sum * 2 / lines.Length;
            }
            mix[frame] += 0.25f * new Vector2(
                echoes[0] - echoes[3] + echoes[4] - echoes[7],
                echoes[2] - echoes[1] + echoes[6] - echoes[5]);
        }
    }

    /// <summary>An all-pass filter: it smears each strike, so that the echoes do not flutter.</summary>
    private static void Diffuse(Vector2[] frames, int length)
    {
        var line = new Vector2[length];
        for (int i = 0; i < frames.Length; i++)
        {
            Vector2 delayed = line[i % length];
            line[i % length] = frames[i] + delayed * DIFFUSION;
            frames[i] = delayed - line[i % length] * DIFFUSION;
        }
    }
}
