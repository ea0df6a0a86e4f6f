namespace Velmo.Bake;

/// <summary>A stretch of a score: what each player plays in it, all at the same time.</summary>
internal sealed class Section : Dictionary<Player, Phrase>
{
    public int Bars => Values.Select(phrase => phrase.Bars).Distinct().ToArray() is [int bars]
        ? bars
        : throw new FormatException("The phrases of a section must all have the same number of bars.");
}
