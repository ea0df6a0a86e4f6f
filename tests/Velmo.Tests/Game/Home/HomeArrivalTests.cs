/*
 * Checks what greets the player on arriving home: farewells to seals that are gone, the offer of a
 * new version, then the daily coins. Time, player data and the published version are set before
 * launching, as the boxes come up on arrival, and Answer taps through them one at a time.
 */
namespace Velmo.Tests;

public sealed class HomeArrivalTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void FarewellsComeOneByOneThenTheNewVersionThenTheDailyCoins()
    {
        UserData player = _game.LoadPlayerWithSeals("First", "Second");
        _game.Clock.Advance(TimeSpan.FromDays(3));
        // Added once the three days have passed, this seal is the only one left.
        player.GetCurrentArea().AddUnit(UnitType.Adult, TimeProvider.UnixTimeNow, "Survivor");
        RemoteConfig.APP_VERSION = "1.0.1";

        _game.Launch();

        Assert.Equal("Survivor", Assert.Single(GameService.UnitManager.Units).Data.Name);
        Assert.StartsWith("Second", Answer("OK"));
        Assert.StartsWith("First", Answer("OK"));
        // Update opens the store but the same box returns, so it takes Cancel to go on.
        Assert.Equal(Answer("Update"), Answer("Cancel"));
        Assert.Equal([Constants.Google.STORE_URL], _game.Browser.Opened);
        _game.WaitForLayer<PointRewardDialog>();

        UserData.Reload();
        Assert.Equal(1, UserData.Instance.GetTotalUnitCount());
    }

    [Theory]
    [InlineData("0.0.0", false)]
    [InlineData("1.0.0", false)]
    [InlineData("soon", false)]
    [InlineData("1.10.0", true)]
    public void OnlyANewerVersionIsOfferedAndOnlyOnce(string published, bool isOffered)
    {
        _game.LoadPlayerWithSeals();
        RemoteConfig.APP_VERSION = published;

        _game.Launch();
        Assert.Equal(isOffered, _game.Stack.HasCanvas);

        // A second arrival must stay silent even where the offer was made on the first.
        _game.Find<HomePresenter>().ReloadScene();
        _game.WaitForScene(SceneName.HOME);
        Assert.False(_game.Stack.HasCanvas);
    }

    /// <returns>What the message box said.</returns>
    private string Answer(string button)
    {
        string body = _game.WaitForLayer<MessageBox>().Body;
        _game.Tap(button);
        return body;
    }
}
