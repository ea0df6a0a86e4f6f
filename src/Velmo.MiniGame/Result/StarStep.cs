namespace Velmo;

/// <summary>The score from which a game earns a star, and what that multiplies its catch by.</summary>
public sealed record StarStep(int Score, float Ratio)
{
    public static readonly IReadOnlyList<StarStep> All = [new(350, 1.25f), new(700, 1.75f), new(1200, 2.5f)];

    public static int CountAt(int score)
    {
        int count = 0;
        while (count < All.Count && score >= All[count].Score)
            count++;
        return count;
    }
}
