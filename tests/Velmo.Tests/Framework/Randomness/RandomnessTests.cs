/*
 * Tests weighted draws, percentage chances and shuffling on the shared generator Rng. The
 * constructor seeds it before each test, so the draws repeat from run to run and the tolerances
 * cannot fail by chance.
 */
namespace Velmo.Tests;

public sealed class RandomnessTests
{
    private const int Draws = 4000;

    public RandomnessTests() => Rng.Seed(1);

    [Theory]
    [InlineData(new[] { 1, 0, 3 }, new[] { 0.25, 0, 0.75 })]
    [InlineData(new[] { 0, 0, 0, 0 }, new[] { 0.25, 0.25, 0.25, 0.25 })]
    public void ItemsAreDrawnAsOftenAsTheirWeightsSay(int[] weights, double[] shares)
    {
        var lottery = new Lottery<int>();
        // An empty lottery gives the default item and index 0 instead of throwing.
        Assert.Equal((0, 0), (lottery.Draw(out int index), index));
        for (int i = 0; i < weights.Length; i++)
        {
            lottery.Add(i, weight: 99);
            lottery.UpdateWeight(i, weights[i]);
        }
        // Indices outside the list are ignored.
        lottery.UpdateWeight(-1, 99);
        lottery.UpdateWeight(weights.Length, 99);

        int[] counts = new int[weights.Length];
        for (int i = 0; i < Draws; i++)
            counts[lottery.Draw()]++;
        // A share of 0.25 may be off by 0.025; a share of 0 has no tolerance, so a weight of 0
        // must never win beside positive ones.
        Assert.All(shares, (share, i) => Assert.Equal(share, (double)counts[i] / Draws, tolerance: share / 10));
    }

    [Fact]
    public void CertaintiesTakeNoNumberFromTheGenerator()
    {
        int first = Rng.Range(0, 1000000);
        Rng.Seed(1);
        Assert.Equal([true, true, false, false], new[] { 100, 250, 0, -5 }.Select(LotteryUtil.Draw));
        // The same number as after the first seeding, so the four certain draws above consumed
        // none.
        Assert.Equal(first, Rng.Range(0, 1000000));
        Assert.InRange(Enumerable.Range(0, Draws).Count(_ => LotteryUtil.Draw(30)), 1100, 1300);
    }

    [Fact]
    public void ShufflingFollowsTheSeed()
    {
        IEnumerable<int> shuffled = Enumerable.Range(0, 20).Shuffle();
        int[] first = [.. shuffled];
        Assert.Equal(Enumerable.Range(0, 20), first.Order());
        // The sequence is lazy and shuffles anew on each enumeration, so only reseeding brings the
        // first order back.
        Assert.NotEqual(first, shuffled.ToArray());
        Rng.Seed(1);
        Assert.Equal(first, shuffled.ToArray());
        Assert.Null(new List<string>().RandomOrDefault());
    }
}
