namespace Velmo;

/// <summary>Filters and random picks for sequences.</summary>
public static class LinqUtility
{
    private const int SHUFFLE_KEYS = 10000;

    public static IEnumerable<T> Not<T>(this IEnumerable<T> source, Func<T, bool> predicate) =>
        source.Where(element => !predicate(element));

    public static IEnumerable<T> NotNull<T>(this IEnumerable<T?> source) => source.OfType<T>();

    public static IEnumerable<T> IsNull<T>(this IEnumerable<T> source) => source.Where(element => element is null);

    /// <summary>
    /// A new order on every enumeration. It follows the game's seed, and within the game's namespace it takes
    /// precedence over the standard library's method of the same name, which does not.
    /// </summary>
    public static IEnumerable<T> Shuffle<T>(this IEnumerable<T> source) =>
        source.OrderBy(_ => Rng.Range(0, SHUFFLE_KEYS));

    public static T? RandomOrDefault<T>(this IReadOnlyList<T> source) =>
        source.Count == 0 ? default : source[Rng.Range(0, source.Count)];

    public static T? RandomOrDefault<T>(this IEnumerable<T> source) => Shuffle(source).FirstOrDefault();
}
