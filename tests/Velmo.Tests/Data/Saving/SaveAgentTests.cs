/*
 * Checks when a delayed save is written, by counting file writes while the tests run game time on.
 * Each test adds a coin and asks the agent through ChangeAndAsk, then waits, pauses or restarts.
 */
namespace Velmo.Tests;

public sealed class SaveAgentTests : PlayerTest
{
    private readonly SaveAgent _agent;

    public SaveAgentTests()
    {
        Game.LoadPlayerAfterTutorial();
        _agent = new Template<SaveAgent>(() => new Node("SaveAgent").Add(new SaveAgent())).Instantiate();
        Game.Step();
    }

    private int Saves => Game.Files.WriteCount;

    /// <summary>
    /// The longer wait wins: 1 s into a wait of 7, asking for 2.5 leaves 6, and asking for 0 leaves
    /// the last 1.5 of 2.5 as they were.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 2.5f, 2.5f)]
    [InlineData(7, 2.5f, 6)]
    [InlineData(2.5f, 0, 1.5f)]
    public void ASecondRequestOnlyLengthensTheWaitWhichRunsInRealTime(float first, float second, float remaining)
    {
        Time.Scale = 0;
        ChangeAndAsk(first);
        Game.Run(1);
        ChangeAndAsk(second);

        Game.Run(remaining - 0.05f);
        Assert.Equal(0, Saves);
        Game.Run(0.1f);
        Assert.Equal(1, Saves);
    }

    [Fact]
    public void NoDelaySavesAtOnceAndLeavesTheAgentReady()
    {
        ChangeAndAsk(0);
        Assert.Equal(1, Saves);
        ChangeAndAsk(1);
        Game.Run(1.1f);
        Assert.Equal(2, Saves);
    }

    [Fact]
    public void PausingMakesTheWaitingSaveAndNoOther()
    {
        ChangeAndAsk(7);
        GameLoop.SetPaused(true);
        Assert.Equal(1, Saves);
        // While paused, a request is written at once instead of after 7 s.
        ChangeAndAsk(7);
        Assert.Equal(2, Saves);

        GameLoop.SetPaused(false);
        // Changed without a request, so neither 8 s nor the next pause writes it.
        UserData.Instance.Item.Currency.Add(1);
        Game.Run(8);
        GameLoop.SetPaused(true);
        Assert.Equal(2, Saves);
    }

    [Fact]
    public void EndingTheGameMakesTheWaitingSave()
    {
        ChangeAndAsk(7);
        Assert.Equal(1, Restart().Item.Currency.Count);
    }

    private void ChangeAndAsk(float delay)
    {
        UserData.Instance.Item.Currency.Add(1);
        _agent.DelayedSave(delay);
    }
}
