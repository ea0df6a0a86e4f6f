namespace Velmo.Bench;

/// <summary>Prints a measurement beside its limit.</summary>
internal static class Figure
{
    public static void Print(string name, double value, double limit, string unit) => Console.WriteLine(
        $"{name,-52}{value,9:0.##} {unit,-3} at most {$"{limit} {unit}",-8}{(value > limit ? "MISSED" : "")}");

    public static double Median(this IEnumerable<double> values)
    {
        double[] sorted = [.. values.Order()];
        return sorted[sorted.Length / 2];
    }
}
