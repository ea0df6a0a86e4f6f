/*
 * Splits a CSV file into records, each with the line it starts on. Read checks the header first,
 * then pairs its names with the cells of the other records. Records and ReadCells share one
 * cursor, the position and its line, which AdvanceTo moves forward, so an instance serves for a
 * single pass.
 */
using System.Text.RegularExpressions;

namespace Velmo.Bake;

/// <summary>
/// Reads CSV as spreadsheets write it: a cell in double quotes may hold commas, line breaks and doubled quotes. Blank
/// lines and lines that begin with # are skipped.
/// </summary>
internal sealed partial class CsvFile
{
    private readonly string _path;
    private readonly string _text;
    private int _position;
    private int _line = 1;

    /// <summary>
    /// The added line break closes the last cell, since a cell is matched together with the comma
    /// or break behind it.
    /// </summary>
    private CsvFile(string path) => (_path, _text) = (path, File.ReadAllText(path).Replace("\r\n", "\n") + "\n");

    /// <summary>
    /// Matches only right at the cursor. A plain cell may be empty but cannot begin with a quote,
    /// so an unclosed quote fits neither form and fails.
    /// </summary>
    [GeneratedRegex("""\G(?:"(?<quoted>(?:[^"]|"")*)"|(?<plain>[^",\n][^,\n]*|))[,\n]""")]
    private static partial Regex Cell { get; }

    /// <summary>The rows under the header, which must name exactly these columns, in any order.</summary>
    public static List<CsvRow> Read(string path, IReadOnlyCollection<string> columns)
    {
        List<(int Line, List<string> Cells)> records = [.. new CsvFile(path).Records()];
        if (records is not [(_, var header), ..] || !header.Order().SequenceEqual(columns.Order()))
        {
            int line = records.Count > 0 ? records[0].Line : 1;
            throw new BakeException(path, line, $"The header must be: {string.Join(',', columns)}");
        }

        return [.. records.Skip(1).Select(record => record.Cells.Count == header.Count
            ? new CsvRow(path, record.Line, header.Zip(record.Cells).ToDictionary())
            : throw new BakeException(path, record.Line,
                $"{record.Cells.Count} cells under {header.Count} columns. A text with a comma needs double quotes."))];
    }

    private IEnumerable<(int Line, List<string> Cells)> Records()
    {
        while (_position < _text.Length)
        {
            // The line number is taken before ReadCells moves on, so a record with line breaks
            // inside quotes still reports where it begins.
            if (_text[_position] is '\n' or '#')
                AdvanceTo(_text.IndexOf('\n', _position) + 1);
            else
                yield return (_line, ReadCells());
        }
    }

    private List<string> ReadCells()
    {
        List<string> cells = [];
        // The separator just passed decides whether to go on: a line that ends in a comma has one
        // more cell, an empty one.
        do
        {
            Match cell = Cell.Match(_text, _position);
            if (!cell.Success)
                throw new BakeException(_path, _line, "A quoted cell must end with its closing quote.");
            Group quoted = cell.Groups["quoted"];
            cells.Add(quoted.Success ? quoted.Value.Replace("\"\"", "\"") : cell.Groups["plain"].Value);
            AdvanceTo(_position + cell.Length);
        }
        while (_text[_position - 1] == ',');
        return cells;
    }

    private void AdvanceTo(int position)
    {
        _line += _text.AsSpan(_position..position).Count('\n');
        _position = position;
    }
}
