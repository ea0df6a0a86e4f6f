namespace Velmo.Bake;

/// <summary>Air, sand and water: a band of noise around the pitch that swells and dies within the note.</summary>
/// <param name="Crest">How far through the note it is loudest, from 0 to 1.</param>
/// <param name="Width">Near 0 it whistles; at 1 it has hardly any pitch.</param>
/// <param name="Sweep">The octaves that the band climbs as the sound swells, and falls again as it dies.</param>
internal sealed record NoiseInstrument(double Crest, double Width, double Sweep = 0) : IInstrument
{
    public float[] Play(double hertz, double seconds, float force, Random random)
    {
        float[] samples = new float[Signal.Frames(seconds)];
        BandFilter first = new(), second = new();
        for (int i = 0; i < samples.Length; i++)
        {
            double progress = (double)i / samples.Length;
            float dying = Signal.Ease((1 - progress) / (1 - Crest));
            float swell = Signal.Ease(progress / Crest) * dying * dying;
            double tuning = Math.Tan(Math.PI * hertz * Math.Pow(2, Sweep * swell) / Signal.RATE);

            // Filtered twice: once leaves enough of the top to hiss.
            double noise = first.Pass(random.NextDouble() * 2 - 1, tuning, Width);
            samples[i] = (float)second.Pass(noise, tuning, Width) * swell * force;
        }
        return samples;
    }

    /// <summary>A state-variable band-pass filter, which stays steady while its frequency moves.</summary>
    private struct BandFilter
    {
        private double _band;
        private double _low;

        public double Pass(double input, double tuning, double width)
        {
            double band = (_band + tuning * (input - _low)) / (1 + tuning * (tuning + width));
            _band = 2 * band - _band;
            _low += 2 * tuning * band;
            return band * width;
        }
    }
}
