/*
 * Builds the formatters for lists, arrays and dictionaries, supplying just the step that differs:
 * how a filled list becomes the result, or how a key is parsed.
 */
using System.Globalization;

namespace Velmo.Serialize;

/// <summary>The shapes of collection that a file may hold.</summary>
internal static class CollectionFormatters
{
    public static IJsonFormatter<List<T>> ListOf<T>() => new SequenceFormatter<List<T>, T>(list => list);

    public static IJsonFormatter<T[]> ArrayOf<T>() => new SequenceFormatter<T[], T>(list => [.. list]);

    /// <summary>
    /// Keys that parse alike collide: "7" and "07" are both 7, which DictionaryFormatter rejects.
    /// </summary>
    public static IJsonFormatter<Dictionary<int, T>> ByNumber<T>() =>
        new DictionaryFormatter<int, T>(key => int.Parse(key, CultureInfo.InvariantCulture));

    public static IJsonFormatter<Dictionary<string, T>> ByText<T>() => new DictionaryFormatter<string, T>(key => key);
}
