namespace Velmo.Bake;

/// <summary>
/// How finely a prop is made. Making it twice keeps stripes and thin parts that simplifying the mesh would ruin.
/// </summary>
internal sealed record Grain(bool IsFine)
{
    public static readonly Grain Fine = new(true), Coarse = new(false);

    /// <summary>The number of sides or segments to use where the fine version has the given number.</summary>
    public int Of(int fine) => IsFine ? fine : Math.Max(Math.Min(fine, 3), (fine * 3 + 2) / 5);
}
