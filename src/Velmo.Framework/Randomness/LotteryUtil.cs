namespace Velmo;

/// <summary>Yes-or-no chances.</summary>
public static class LotteryUtil
{
    /// <summary>A certain outcome, either way, takes no number from the generator.</summary>
    public static bool Draw(int percent) => percent >= 100 || (percent > 0 && Rng.Range(0, 10000) < percent * 100);
}
