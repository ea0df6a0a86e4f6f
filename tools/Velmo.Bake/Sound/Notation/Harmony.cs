namespace Velmo.Bake;

/// <summary>A run of chords, written in bars like a phrase, with the pitches that voice each chord's name.</summary>
internal sealed class Harmony(IReadOnlyDictionary<string, string> voicings, string chords)
{
    private readonly string[][] _bars = Phrase.SplitBars(chords);

    /// <summary>
    /// Repeats an accompanying figure through all the chords. Its steps name notes of the chord of the moment, from
    /// the lowest: <c>1</c>, <c>24</c>, or <c>*</c> for all.
    /// </summary>
    public Phrase Play(string figure)
    {
        string[][] figureBars = Phrase.SplitBars(figure);
        IEnumerable<string> bars = _bars.Select((_, bar) => string.Join(' ', figureBars[bar % figureBars.Length]));
        return Phrase.Read(string.Join('|', bars), (step, time) =>
        {
            int[] chord = ChordAt(time);
            return step == "*" ? chord : step.Select(digit => chord[digit - '1']);
        });
    }

    private int[] ChordAt(double time)
    {
        string[] bar = _bars[(int)time];
        return [.. voicings[bar[(int)(time % 1 * bar.Length)]].Split(' ').Select(Pitch.Parse)];
    }
}
