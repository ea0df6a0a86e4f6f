namespace Velmo.Tests;

/// <summary>A game whose disk outlives it, for tests of what is stored.</summary>
public abstract class PlayerTest : GameTest
{
    protected const long Hour = 3600;
    protected const long Day = 24 * Hour;

    protected PlayerTest() => AnalyticsManager.Initialize();

    protected Dictionary<string, byte[]> Disk => Game.Files.Contents;

    protected static string Main => UserData.SavePath;

    protected static string Backup => Main + ".bac";

    protected static long Now => TimeProvider.UnixTimeNow;

    /// <summary>The file of a player past the tutorial, who is recognised by the coins.</summary>
    protected static byte[] SaveWith(int coins) =>
        ReferenceContainer.Pack($$"""{"0":{"0":100},"4":[{"1":"Bay"}],"6":{"0":{"0":{{coins}} } } }""");

    protected void Wait(long seconds) => Game.Clock.Advance(TimeSpan.FromSeconds(seconds));

    protected UserData Restart(string locale = "en")
    {
        HeadlessGame old = Game;
        old.Dispose();
        old.Files.BeforeOperation = null;
        Game = new HeadlessGame(locale: locale, files: old.Files) { Clock = { UtcNow = old.Clock.UtcNow } };
        AnalyticsManager.Initialize();
        return Game.LoadPlayer();
    }

    protected UserData Load(string json)
    {
        Disk[Main] = ReferenceContainer.Pack(json);
        return Restart();
    }
}
