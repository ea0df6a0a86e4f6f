namespace Velmo.Bake;

/// <summary>
/// Some bars of one instrument's notes. In writing, <c>|</c> or a new line ends a bar, and a bar's steps share it
/// equally. A step is a pitch (<c>F#4</c>), several at once (<c>C4+E4</c>), a hold (<c>-</c>) or a rest (<c>.</c>);
/// <c>!</c> after it accents it and <c>?</c> softens it.
/// </summary>
internal sealed record Phrase(int Bars, IReadOnlyList<Note> Notes)
{
    public static implicit operator Phrase(string text) => Read(text, (step, _) => step.Split('+').Select(Pitch.Parse));

    /// <summary>Reads a phrase whose steps, given with their time in bars, stand for other pitches.</summary>
    public static Phrase Read(string text, Func<string, double, IEnumerable<int>> pitchesOf)
    {
        string[][] bars = SplitBars(text);
        var notes = new List<Note>();
        int firstHeld = 0;
        foreach ((int bar, string[] steps) in bars.Index())
        {
            double length = 1.0 / steps.Length;
            foreach ((int index, string step) in steps.Index())
            {
                if (step == "-")
                {
                    for (int i = firstHeld; i < notes.Count; i++)
                        notes[i] = notes[i] with { Length = notes[i].Length + length };
                    continue;
                }

                firstHeld = notes.Count;
                if (step == ".")
                    continue;
                double start = bar + (double)index / steps.Length;
                float force = step[^1] switch { '!' => 1.25f, '?' => 0.6f, _ => 1 };
                foreach (int pitch in pitchesOf(step.TrimEnd('!', '?'), start))
                    notes.Add(new Note(start, length, pitch, force));
            }
        }
        return new Phrase(bars.Length, notes);
    }

    public static string[][] SplitBars(string text)
    {
        const StringSplitOptions TIDY = StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries;
        return [.. text.Split(['|', '\n'], TIDY).Select(bar => bar.Split(' ', TIDY))];
    }

    public Phrase Then(Phrase next) =>
        new(Bars + next.Bars, [.. Notes, .. next.Notes.Select(note => note with { Start = note.Start + Bars })]);

    public Phrase Times(int count) => Enumerable.Repeat(this, count).Aggregate((all, next) => all.Then(next));

    public Phrase OctaveUp() => new(Bars, [.. Notes.Select(note => note with { Pitch = note.Pitch + 12 })]);
}
