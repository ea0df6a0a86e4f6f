/*
 * Turns a CSV file into typed rows by reflection: the parameters of the row's constructor give
 * both the expected columns and the type that each cell is parsed to. Each row is kept beside its
 * source, so that the Require methods can name the line at fault. They stop at the first bad row
 * and otherwise return the table, so checks can be chained before Rows is read.
 */
using System.Globalization;
using System.Reflection;

namespace Velmo.Bake;

/// <summary>The rows of one table, made from the columns that their constructor's parameters name.</summary>
internal sealed class SourceTable<TRow>
{
    private readonly List<(TRow Row, CsvRow Source)> _rows;

    public SourceTable(string path)
    {
        // A row type needs exactly one public constructor, with the import attribute on every
        // parameter. Cells are parsed in parameter order, whatever the order in the file.
        ConstructorInfo constructor = typeof(TRow).GetConstructors().Single();
        (string Name, Type Type)[] columns = [.. constructor.GetParameters().Select(parameter =>
            (parameter.GetCustomAttribute<MasterImportAttribute>()!.ColumnName, parameter.ParameterType))];

        _rows = CsvFile.Read(path, [.. columns.Select(column => column.Name)]).ConvertAll(source =>
            ((TRow)constructor.Invoke([.. columns.Select(column => Parse(source, column.Name, column.Type))]), source));
        if (_rows.Count == 0)
            throw new BakeException(path, 1, "A table needs at least one row.");
    }

    public TRow[] Rows => [.. _rows.Select(entry => entry.Row)];

    /// <param name="rule">Gets each row and its position.</param>
    public SourceTable<TRow> Require(Func<TRow, int, bool> rule, string problem)
    {
        // The position counts rows from 0 and is not the line in the file.
        foreach ((int position, (TRow row, CsvRow source)) in _rows.Index())
            source.Require(rule(row, position), problem);
        return this;
    }

    public SourceTable<TRow> RequireUnique<TKey>(Func<TRow, TKey> keyOf, string column) where TKey : notnull
    {
        Dictionary<TKey, int> firstLines = [];
        foreach ((TRow row, CsvRow source) in _rows)
        {
            TKey key = keyOf(row);
            if (!firstLines.TryAdd(key, source.Line))
                throw source.Mistake($"The {column} {key} is already used in line {firstLines[key]}.");
        }
        return this;
    }

    private static object Parse(CsvRow source, string column, Type type)
    {
        string cell = source[column].Trim();
        source.Require(cell.Length > 0, $"The column {column} is empty.");

        // Without any number styles, signs, blanks and separators are refused: 12 passes, but -1,
        // +5 and 1,000 do not, nor does a number too large for an int.
        int Number(string text) => int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int number)
            ? number
            : throw source.Mistake($"The column {column} takes whole numbers from 0 up, not \"{text}\".");

        if (type == typeof(int))
            return Number(cell);
        if (type == typeof(List<int>))
            return cell.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Number).ToList();
        // What is left gets the trimmed text itself, so the parameter must accept a string.
        if (!type.IsEnum)
            return cell;

        string[] names = Enum.GetNames(type);
        // Checked by name first, because Enum.Parse would also take a number.
        source.Require(names.Contains(cell), $"The column {column} takes one of: {string.Join(", ", names)}.");
        return Enum.Parse(type, cell);
    }
}
