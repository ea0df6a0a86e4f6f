/*
 * Finds pair kerning in the big-endian bytes of a font's GPOS table. The constructor goes from the
 * "kern" features to their lookups and keeps where the pair subtables start; each search then
 * walks those subtables through coverage, classes and binary searches. Positions are absolute
 * indices into the data, and numbers outside it read as zero.
 */
using System.Buffers.Binary;

namespace Velmo.Engine;

/// <summary>The pair adjustments of an OpenType font's glyph positioning table.</summary>
internal sealed class KerningTable
{
    /// <summary>"GPOS".</summary>
    public const uint Tag = 0x47504F53;

    private const int PairLookup = 2;
    private const int ExtensionLookup = 9;
    private const int HorizontalAdvance = 4;

    private readonly byte[] _data;
    /// <summary>
    /// One array per lookup, with its subtables in the font's order, which decides the one that
    /// answers.
    /// </summary>
    private readonly int[][] _lookups;

    public KerningTable(byte[] data)
    {
        _data = data;
        _lookups = data.Length == 0 ? [] : [.. KerningLookups().Select(PairSubtables)];
    }

    /// <summary>What to add to the left glyph's advance, in font units.</summary>
    public int Find(ushort left, ushort right)
    {
        int total = 0;
        foreach (int[] subtables in _lookups)
        {
            // The first subtable that knows the pair ends its lookup, even with 0, while separate
            // lookups add up: null then -40 in one and 10 in another give -30.
            int? adjustment = null;
            for (int i = 0; adjustment is null && i < subtables.Length; i++)
                adjustment = FindPair(subtables[i], left, right);
            total += adjustment ?? 0;
        }
        return total;
    }

    private IEnumerable<int> KerningLookups()
    {
        (int features, int lookups) = (Word(6), Word(8));
        // Scripts and languages are not told apart. Several features may name the same lookup, and
        // without Distinct its kerning would be added more than once.
        return Records(features, 6)
            .Where(record => _data.AsSpan(record).StartsWith("kern"u8))
            .SelectMany(record => Records(features + Word(record + 4) + 2, 2))
            .Select(index => lookups + Word(lookups + 2 + 2 * Word(index)))
            .Distinct();
    }

    private int[] PairSubtables(int lookup)
    {
        IEnumerable<int> subtables = Records(lookup + 4, 2).Select(offset => lookup + Word(offset));
        // An extension wraps a subtable that lies too far off for 16 bits. Its offset is two
        // words, counted from the extension itself: 1 and 16 make 65552.
        return Word(lookup) switch
        {
            PairLookup => [.. subtables],
            ExtensionLookup => [.. subtables
                .Where(extension => Word(extension + 2) == PairLookup)
                .Select(extension => extension + (Word(extension + 4) << 16 | Word(extension + 6)))],
            _ => [],
        };
    }

    private int? FindPair(int table, ushort left, ushort right)
    {
        // Null sends the search on to the next subtable.
        if (CoverageIndex(table + Word(table + 2), left) is not { } covered)
            return null;

        int format = Word(table + 4);
        // Each set bit of the two formats is a two-byte field, so formats 5 and 1 take 6 bytes per
        // pair.
        int valueSize = 2 * (int.PopCount(format) + int.PopCount(Word(table + 6)));
        int? value;
        if (Word(table) == 1)
        {
            // Single pairs: the record starts with the right glyph, which the 2 skips. A pair that
            // is not listed stays null.
            value = FindRecord(table + Word(table + 10 + 2 * covered), 2 + valueSize, right, isRange: false) + 2;
        }
        else
        {
            // Class pairs form a grid, row by row. With 3 columns and 2-byte values, row 2 and
            // column 1 lie at 16 + 7 * 2 = 30. A covered left glyph gets an answer here whatever
            // the right one is.
            int row = ClassOf(table + Word(table + 8), left);
            value = table + 16 + (row * Word(table + 14) + ClassOf(table + Word(table + 10), right)) * valueSize;
        }

        if (value is not { } at)
            return null;
        // Fields are stored in bit order, so those of the lower bits come first: format 5 has one
        // before the advance. The value is signed, and 0xFFD8 means -40.
        int fieldsBefore = int.PopCount(format & (HorizontalAdvance - 1));
        return (format & HorizontalAdvance) == 0 ? 0 : (short)Word(at + 2 * fieldsBefore);
    }

    private int? CoverageIndex(int coverage, ushort glyph)
    {
        // A plain list gives the index by position, and null passes through the arithmetic. In a
        // range from 10 to 20 that starts at index 5, glyph 12 gets 7.
        if (Word(coverage) == 1)
            return (FindRecord(coverage + 2, 2, glyph, isRange: false) - coverage - 4) / 2;
        return FindRecord(coverage + 2, 6, glyph, isRange: true) is { } range
            ? Word(range + 4) + glyph - Word(range)
            : null;
    }

    private int ClassOf(int classes, ushort glyph)
    {
        // A glyph in no range, or outside the array below, belongs to class 0, which has a row and
        // a column of its own.
        if (Word(classes) != 1)
            return FindRecord(classes + 2, 6, glyph, isRange: true) is { } range ? Word(range + 4) : 0;
        int index = glyph - Word(classes + 2);
        return index >= 0 && index < Word(classes + 4) ? Word(classes + 6 + 2 * index) : 0;
    }

    /// <summary>
    /// Searches a counted, sorted list whose records start with a glyph, or with a first and a last one.
    /// </summary>
    private int? FindRecord(int list, int recordSize, ushort glyph, bool isRange)
    {
        // An empty list starts with high at -1 and finds nothing.
        for (int low = 0, high = Word(list) - 1; low <= high;)
        {
            int middle = (low + high) / 2;
            int record = list + 2 + middle * recordSize;
            if (glyph < Word(record))
                high = middle - 1;
            else if (glyph > Word(isRange ? record + 2 : record))
                low = middle + 1;
            else
                return record;
        }
        return null;
    }

    /// <summary>
    /// A damaged count can run past the data; stopping there keeps the slice taken at each feature
    /// record in bounds.
    /// </summary>
    private IEnumerable<int> Records(int list, int recordSize) => Enumerable.Range(0, Word(list))
        .Select(index => list + 2 + index * recordSize)
        .TakeWhile(record => record < _data.Length);

    // Any installed font may turn up as a fallback, so a damaged table must only cost its kerning.
    private int Word(int at) =>
        at >= 0 && at < _data.Length - 1 ? BinaryPrimitives.ReadUInt16BigEndian(_data.AsSpan(at)) : 0;
}
