namespace Velmo.Tests;

/// <summary>
/// A short stretch by default. RANDOM_PLAY_INPUTS asks for more, and RANDOM_PLAY_SEED for another first seed; a seed
/// that failed plays the same again.
/// </summary>
public sealed class RandomPlayTests(ITestOutputHelper output)
{
    private const int InputsPerSeed = 1000;

    // Six seeds are a new, a modest and a rich player, each in both languages.
    private const int DefaultInputs = 6 * InputsPerSeed;

    public static TheoryData<int> Seeds => [.. Enumerable.Range(
        Setting("RANDOM_PLAY_SEED", 0), Math.Max(1, Setting("RANDOM_PLAY_INPUTS", DefaultInputs) / InputsPerSeed))];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void NothingThatAPlayerDoesBreaksTheGame(int seed)
    {
        using var play = new RandomPlay(seed);

        play.Play(InputsPerSeed);

        output.WriteLine($"Reached: {string.Join(", ", play.Reached.Order())}");
        output.WriteLine($"Dealings: {string.Join(", ", play.Dealings)}");
        Assert.True(play.Reached.Count >= 10, "The random player no longer gets anywhere.");
    }

    private static int Setting(string variable, int otherwise) =>
        Environment.GetEnvironmentVariable(variable) is { Length: > 0 } value ? int.Parse(value) : otherwise;
}
