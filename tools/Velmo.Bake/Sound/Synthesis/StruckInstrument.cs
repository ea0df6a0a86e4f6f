namespace Velmo.Bake;

/// <summary>A tine, bar or bell: a few overtones that start together and die away in their own time.</summary>
internal sealed record StruckInstrument(params Overtone[] Overtones) : IInstrument
{
    private const double MIDDLE_C = 261.63;
    private const double SILENCE = 0.0002;

    // Overtones fade out on the way up to here, which keeps high notes sweet and well clear of aliasing.
    private const double HIGHEST_HERTZ = 11000;

    /// <summary>The seconds that a note takes to speak.</summary>
    public double Attack { get; init; } = 0.003;

    /// <summary>The seconds that a note takes to fall silent once it is let go.</summary>
    public double Release { get; init; } = 0.2;

    /// <summary>The note starts at this multiple of its pitch and slides home.</summary>
    public double BendFrom { get; init; } = 1;

    public double BendSeconds { get; init; } = 0.02;

    public float[] Play(double hertz, double seconds, float force, Random random)
    {
        float[] samples = new float[Signal.Frames(seconds + Release)];
        foreach ((double ratio, double level, double decay) in Overtones)
        {
            // As on a real instrument, harder notes are brighter and higher notes are shorter.
            double brightness = Math.Pow(force, Math.Log2(ratio) / 2);
            double sweetening = Signal.Ease((HIGHEST_HERTZ - hertz * ratio) / (0.7 * HIGHEST_HERTZ));
            double shortening = Math.Pow(MIDDLE_C / hertz, 0.4);
            AddSine(samples, hertz * ratio, level * force * brightness * sweetening, decay * shortening);
        }

        double attack = Signal.Frames(Attack);
        double release = Signal.Frames(Release);
        for (int i = 0; i < samples.Length; i++)
        {
            float damper = Signal.Ease((samples.Length - i) / release);
            samples[i] *= Signal.Ease(i / attack) * damper * damper;
        }
        return samples;
    }

    private void AddSine(float[] samples, double hertz, double level, double decay)
    {
        double fade = Math.Exp(-1 / (decay * Signal.RATE));
        double settle = Math.Exp(-1 / (BendSeconds * Signal.RATE));
        double step = Math.Tau * hertz / Signal.RATE;
        double bend = BendFrom - 1;

        // A point that turns and shrinks is a decaying sine for one multiplication a frame.
        var point = new Complex(level, 0);
        Complex turn = Complex.FromPolarCoordinates(fade, step);
        for (int i = 0; i < samples.Length && level > SILENCE; i++, level *= fade)
        {
            samples[i] += (float)point.Imaginary;
            if (Math.Abs(bend) > 1e-5)
                turn = Complex.FromPolarCoordinates(fade, step * (1 + (bend *= settle)));
            point *= turn;
        }
    }
}
