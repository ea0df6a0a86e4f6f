namespace Velmo.Bake;

/// <summary>One row of a CSV file, which knows where it stands so that a mistake in it can be pointed at.</summary>
internal sealed record CsvRow(string File, int Line, IReadOnlyDictionary<string, string> Cells)
{
    public string this[string column] => Cells[column];

    public BakeException Mistake(string problem) => new(File, Line, problem);

    public void Require(bool condition, string problem)
    {
        if (!condition)
            throw Mistake(problem);
    }
}
