namespace Velmo.Harness;

/// <summary>The last inputs, each with what was showing at the time.</summary>
internal sealed class Journal
{
    private const int Length = 30;

    private readonly Queue<string> _lines = [];

    public void Note(string input)
    {
        _lines.Enqueue($"  {Time.UnscaledNow,7:0.00} s  {Sight.Place}: {input}");
        if (_lines.Count > Length)
            _lines.Dequeue();
    }

    public override string ToString() => string.Join('\n', _lines);
}
