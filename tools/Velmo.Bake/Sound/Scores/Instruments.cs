namespace Velmo.Bake;

/// <summary>The band. Each overtone is (frequency ratio, level, seconds of decay).</summary>
internal static class Instruments
{
    // The slightly sharp twins beat slowly against their neighbours, which is what makes it warm.
    public static readonly StruckInstrument ElectricPiano = new(
        new(1, 0.8, 1.7), new(1.002, 0.2, 2), new(2, 0.3, 1), new(2.003, 0.08, 1.2), new(3, 0.13, 0.55),
        new(4, 0.07, 0.35), new(5, 0.03, 0.22), new(7, 0.035, 0.09), new(10, 0.015, 0.04))
    {
        Attack = 0.004,
        Release = 0.35,
    };

    // Bars are carved so that their overtones lie two octaves and a tenth higher still; 2.7 is the mallet's knock.
    public static readonly StruckInstrument Marimba = new(
        new(1, 1, 0.33), new(4, 0.3, 0.085), new(10, 0.09, 0.025), new(2.7, 0.1, 0.01))
    {
        Attack = 0.002,
        Release = 0.7,
    };

    // A music box rather than a church: nearly harmonic, with only a glint of metal at the strike.
    public static readonly StruckInstrument Bells = new(
        new(1, 0.85, 1.2), new(1.0015, 0.15, 1.5), new(2, 0.14, 0.7), new(4.01, 0.12, 0.35), new(2.76, 0.07, 0.12),
        new(5.4, 0.05, 0.06))
    {
        Attack = 0.002,
        Release = 1.2,
    };

    // Small loudspeakers lose the fundamental, so the overtones have to carry the line.
    public static readonly StruckInstrument SoftBass = new(
        new(1, 1, 0.7), new(2, 0.5, 0.45), new(3, 0.2, 0.25), new(4, 0.08, 0.14), new(5, 0.03, 0.08))
    {
        Attack = 0.01,
        Release = 0.12,
    };

    public static readonly StruckInstrument Horn = new(
        new(1, 1, 1), new(2, 0.65, 0.8), new(3, 0.4, 0.5), new(4, 0.2, 0.35), new(5, 0.1, 0.25), new(6, 0.04, 0.2))
    {
        Attack = 0.025,
        Release = 0.1,
        BendFrom = 0.96,
    };

    public static readonly StruckInstrument Bubble = new(new(1, 1, 0.055), new(2, 0.08, 0.03))
    {
        BendFrom = 0.55,
        BendSeconds = 0.012,
    };

    public static readonly StruckInstrument Woodblock = new(new(1, 1, 0.03), new(2.4, 0.3, 0.014), new(4.1, 0.1, 0.008))
    {
        Attack = 0.001,
    };

    public static readonly StruckInstrument SoftDrum = new(new(1, 1, 0.04), new(2.3, 0.12, 0.012))
    {
        BendFrom = 2.2,
        BendSeconds = 0.014,
    };

    public static readonly NoiseInstrument Shaker = new(Crest: 0.08, Width: 0.7);

    public static readonly NoiseInstrument Whoosh = new(Crest: 0.3, Width: 0.5, Sweep: 1.3);

    public static readonly NoiseInstrument Surf = new(Crest: 0.28, Width: 1.5, Sweep: 1.6);
}
