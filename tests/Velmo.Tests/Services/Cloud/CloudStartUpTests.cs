/*
 * Checks that cloud services stay off until the dependency check has answered, and for good if it
 * answers no or throws. The test holds the check open through a task source, sends one event
 * before the answer and one after, and compares what got through.
 */
namespace Velmo.Tests;

public sealed class CloudStartUpTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    [InlineData(null)]
    public void EventsTuningAndCrashReportsWaitForTheDependencyCheck(bool? available)
    {
        using var game = new HeadlessGame();
        var check = new TaskCompletionSource<bool>();
        game.Cloud.Dependencies = check.Task;
        RemoteConfig.Register(new FakeRemoteConfig { Published = { ["APP_VERSION"] = "2.0.0" } });

        CloudServiceManager.Initialize();
        AnalyticsManager.SendEvent("early");
        if (available is { } result)
            check.SetResult(result);
        else
            check.SetException(new InvalidOperationException());
        game.Step(2);
        AnalyticsManager.SendEvent("late");

        bool isUp = available == true;
        // The early event is dropped, not queued, even when the check succeeds.
        Assert.Equal(isUp ? ["late"] : [], game.Analytics.Events);
        Assert.Equal(isUp ? "2.0.0" : "0.0.0", RemoteConfig.APP_VERSION);
        Assert.Equal((isUp, isUp), (CloudServiceManager.IsInitialized, game.Cloud.ReportsCrashes));
    }
}
