namespace Velmo.Bake;

/// <summary>A piece of music or a sound effect, and the resource path that it is baked to.</summary>
internal sealed record Score(string Path, params Section[] Sections)
{
    /// <summary>Beats a minute.</summary>
    public required double Tempo { get; init; }

    public int BeatsPerBar { get; init; } = 4;

    /// <summary>Where in its beat the off-beat falls: a half is straight, two thirds a full shuffle.</summary>
    public double Swing { get; init; } = 0.5;

    /// <summary>The end rings on into the beginning.</summary>
    public bool Loops { get; init; }

    /// <summary>
    /// The level that the result is brought to, in decibels below full scale: the average of a loop, or the loudest
    /// moment of an effect.
    /// </summary>
    public required float Loudness { get; init; }

    public double Seconds => SecondsAt(Sections.Sum(section => section.Bars));

    /// <summary>Every note with its player, timed in bars from the start of the score.</summary>
    public IEnumerable<(Player Player, Note Note)> Notes()
    {
        int firstBar = 0;
        foreach (Section section in Sections)
        {
            foreach ((Player player, Phrase phrase) in section)
            {
                foreach (Note note in phrase.Notes)
                    yield return (player, note with { Start = note.Start + firstBar });
            }
            firstBar += section.Bars;
        }
    }

    public double SecondsAt(double bars)
    {
        double beats = bars * BeatsPerBar;
        double nearnessToOffBeat = 1 - Math.Abs(2 * (beats % 1) - 1);
        return (beats + nearnessToOffBeat * (Swing - 0.5)) * 60 / Tempo;
    }
}
