namespace Velmo.Bench;

/// <summary>Prints a measurement beside its reference and its limit.</summary>
internal static class Figure
{
    private const string Missed = "MISSED";

    /// <summary>A figure whose aim is absolute. Its ratio to the reference can be compared across machines.</summary>
    /// <param name="limit">None for a figure that is only a reference.</param>
    /// <param name="note">What else helps to read the figure.</param>
    public static void Print(
        string name, double value, double? limit, string unit, Reference? reference = null, string note = "")
    {
        string aim = limit is null ? "" : $"at most {limit:0.###} {unit}";
        Write(name, value, unit, Ratio(value, reference), aim, value > limit, note);
    }

    /// <summary>A figure whose aim is a ratio to its reference.</summary>
    public static void PrintRatio(string name, double value, string unit, Reference reference, double limit)
    {
        double ratio = value / reference.Value;
        Write(name, value, unit, Ratio(value, reference), $"at most {limit} ×", ratio > limit, "");
    }

    public static double Median(this IEnumerable<double> values)
    {
        double[] sorted = [.. values.Order()];
        return sorted[sorted.Length / 2];
    }

    private static string Ratio(double value, Reference? reference) =>
        reference is { } of ? $"{value / of.Value,6:0.00} × {of.Name}" : "";

    private static void Write(
        string name, double value, string unit, string ratio, string aim, bool isMissed, string note) =>
        Console.WriteLine($"{name,-58}{value,8:0.##} {unit,-3}{ratio,-20}{aim,-17}{(isMissed ? Missed : ""),-7}{note}");
}
