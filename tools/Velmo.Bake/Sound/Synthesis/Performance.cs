namespace Velmo.Bake;

/// <summary>Plays a score: every note on its instrument, seated in the stereo picture and in the room.</summary>
internal static class Performance
{
    // Enough for the longest bell and its reverb.
    private const double RING_OUT_SECONDS = 5;

    // Music is played a little loosely, as hands would; an effect has to answer its tap at once.
    private const double LOOSE_SECONDS = 0.009;
    private const float LOOSE_FORCE = 0.14f;

    /// <summary>The stereo frames of the score, followed by its ringing out.</summary>
    public static Vector2[] Record(Score score)
    {
        var random = new Random(1);
        var mix = new Vector2[Signal.Frames(score.Seconds + RING_OUT_SECONDS)];
        var send = new Vector2[mix.Length];
        float looseness = score.Loops ? 1 : 0;
        foreach ((Player player, Note note) in score.Notes())
        {
            double start = score.SecondsAt(note.Start);
            double seconds = score.SecondsAt(note.Start + note.Length) - start;
            float force = note.Force * (1 - looseness * LOOSE_FORCE * random.NextSingle());
            int first = Signal.Frames(start + looseness * LOOSE_SECONDS * random.NextDouble());

            float[] samples = player.Instrument.Play(Pitch.ToHertz(note.Pitch), seconds, force, random);
            (float right, float left) = MathF.SinCos((player.Pan + 1) * MathF.PI / 4);
            Vector2 seat = new Vector2(left, right) * Signal.Gain(player.Decibels);
            for (int i = 0; i < samples.Length; i++)
            {
                mix[first + i] += seat * samples[i];
                send[first + i] += seat * (samples[i] * player.Room);
            }
        }
        Reverb.Add(send, mix);
        return mix;
    }
}
