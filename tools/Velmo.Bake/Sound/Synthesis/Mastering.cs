namespace Velmo.Bake;

/// <summary>Turns a recording into a clip: looped or trimmed, and brought to the score's loudness.</summary>
internal static class Mastering
{
    private const float CEILING = 0.89f;

    // About as long as the ear takes to judge how loud a short sound is.
    private const double MOMENT_SECONDS = 0.15;

    public static Vector2[] Finish(Vector2[] recording, Score score)
    {
        Signal.CutBelow(recording, 25);
        Vector2[] clip = score.Loops ? CloseLoop(recording, Signal.Frames(score.Seconds)) : recording;
        int window = score.Loops ? clip.Length : Signal.Frames(MOMENT_SECONDS);
        float gain = Signal.Gain(score.Loudness) / LoudestLevel(clip, window);
        foreach (ref Vector2 frame in clip.AsSpan())
        {
            frame *= gain;
            if (Peak(frame) > CEILING)
                throw new InvalidOperationException($"{score.Path} would clip. Lower its loudness.");
        }
        return score.Loops ? clip : Trim(clip);
    }

    /// <summary>Lays what rings on past the end over the beginning, just as if the piece were played twice.</summary>
    private static Vector2[] CloseLoop(Vector2[] recording, int length)
    {
        Vector2[] loop = recording[..length];
        for (int i = length; i < recording.Length; i++)
            loop[i % length] += recording[i];
        return loop;
    }

    private static Vector2[] Trim(Vector2[] recording)
    {
        float audible = Signal.Gain(-60);
        int fade = Signal.Frames(0.05);
        int end = Array.FindLastIndex(recording, frame => Peak(frame) > audible) + fade;
        Vector2[] clip = recording[..Math.Min(end, recording.Length)];
        for (int i = 0; i < fade; i++)
            clip[^(i + 1)] *= Signal.Ease((double)i / fade);
        return clip;
    }

    /// <summary>The highest root mean square of any window. Bass counts for less, as it does to the ear.</summary>
    private static float LoudestLevel(Vector2[] frames, int window)
    {
        Vector2[] heard = [.. frames];
        Signal.CutBelow(heard, 150);
        double energy = 0, most = 0;
        for (int i = 0; i < heard.Length; i++)
        {
            energy += heard[i].LengthSquared() - (i >= window ? heard[i - window].LengthSquared() : 0);
            most = Math.Max(most, energy);
        }
        return (float)Math.Sqrt(most / (2 * window));
    }

    private static float Peak(Vector2 frame) => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
}
