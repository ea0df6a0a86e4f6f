/*
 * Checks how published values replace the built-in defaults, and that they outlast a restart
 * without a network. The fake service holds the published values and a task that stands for the
 * network. Launch registers the service and then initializes, and one test looks between these two
 * steps.
 */
namespace Velmo.Tests;

public sealed class RemoteConfigTests : PlayerTest
{
    private readonly FakeRemoteConfig _service = new();

    [Fact]
    public void RemoteValuesReplaceTheDefaultsWhenTheyArrive()
    {
        var network = new TaskCompletionSource();
        _service.Network = network.Task;
        _service.Published["APP_VERSION"] = "1.2.0";
        // Only the low 32 bits of this long reach the int setting, which gives 5.
        _service.Published["POINT_REWARD_AD_BONUS_RATE"] = (1L << 32) + 5;
        _service.Published["DAILY_BONUS_RATE_PER_MINUTES"] = 0.25;
        Launch();
        Assert.Equal(("0.0.0", 3, 0.138888f, 2000), SomeValues());

        network.SetResult();
        Game.Step(2);
        Assert.Equal(("1.2.0", 5, 0.25f, 2000), SomeValues());
    }

    [Fact]
    public void ASealFedByRemoteRatesDoesNotStarveByTheDefaultsOffline()
    {
        // At this rate a new seal with 25 points is dated 750,000 s back. By the default of 2,000
        // s that would be 375 lost points, and it would be dead.
        _service.Published["FOOD_REDUCE_INTERVAL"] = 10000;
        _service.Published["EXERCISE_REDUCE_INTERVAL"] = 10000;
        Launch();
        UserData player = Game.LoadPlayerAfterTutorial();
        player.GetCurrentArea().AddUnit(UnitType.Adult, Now, "Mochi");
        player.Save();

        _service.Network = Task.FromException(new HttpRequestException());
        // The second round shows that a failed fetch does not wipe the kept values.
        for (int launch = 0; launch < 2; launch++)
        {
            player = Restart();
            RemoteConfig.Register(_service);
            // Asked before Initialize, because the kept rates must apply from Register on.
            Assert.Empty(player.GetCurrentArea().RemoveDeadUnits());
            RemoteConfig.Initialize();
            Assert.Equal(10000, RemoteConfig.FOOD_REDUCE_INTERVAL);
        }
    }

    [Fact]
    public void AValueThatIsWithdrawnGoesBackToItsDefault()
    {
        _service.Published["FOOD_REDUCE_INTERVAL"] = 10000;
        Launch();
        _service.Published.Clear();
        Restart();
        Launch();
        Assert.Equal(2000, RemoteConfig.FOOD_REDUCE_INTERVAL);
    }

    private static (string, int, float, int) SomeValues() => (
        RemoteConfig.APP_VERSION,
        RemoteConfig.POINT_REWARD_AD_BONUS_RATE,
        RemoteConfig.DAILY_BONUS_RATE_PER_MINUTES,
        RemoteConfig.FOOD_REDUCE_INTERVAL);

    private void Launch()
    {
        RemoteConfig.Register(_service);
        RemoteConfig.Initialize();
    }
}
