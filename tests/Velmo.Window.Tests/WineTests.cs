using System.Text;
using Velmo.Serialize;

namespace Velmo.Window.Tests;

/// <summary>The Windows archive, unpacked as a player would, run by Wine in a new prefix of its own.</summary>
public sealed class WineTests : WindowTest, IDisposable
{

    private (string Name, string? Value)[]? _wine;

    /// <summary>Where Windows programs keep what they write for this user alone.</summary>
    private string LocalApplicationData => Path.Combine(
        Directory.GetDirectories(Home["wine/drive_c/users"]).Single(user => Path.GetFileName(user) != "Public"),
        "AppData", "Local");

    [Fact]
    public void ANewPlayerIsWelcomed()
    {
        (_, GameWindow window) = Open(UnderWine(), BootWine());

        new NewPlayer(window).WaitForASentence();
    }

    [Fact]
    public void AReturningPlayerComesHomeAndIsSavedInTheLocalApplicationData()
    {
        (string Name, string? Value)[] wine = BootWine();
        string save = Path.Combine(LocalApplicationData, "velmo", UserData.FILE_NAME);
        Directory.CreateDirectory(Path.GetDirectoryName(save)!);
        File.WriteAllBytes(save, ReturningPlayer(coins: 500));

        (ChildProcess game, GameWindow window) = Open(UnderWine(), wine);
        var player = new NewPlayer(window);
        player.WaitForButton(NewPlayer.TakeDailyCoins);
        player.TakeTheDailyCoinsAndQuit();

        Assert.Equal(0, game.WaitForExit());
        UserData saved = Json.Deserialize<UserData>(DataContainer.Unpack(File.ReadAllBytes(save))!)!;
        Assert.Equal("Pip", Assert.Single(saved.GetCurrentArea().Units).Name);
        Assert.Equal(500 + 199, saved.Item.Currency.Count);
    }

    public new void Dispose()
    {
        // The server that Wine keeps for a few seconds after its last program would outlive the test's desktop.
        if (_wine is not null)
        {
            using var server = new ChildProcess("wineserver", ["-k"], _wine);
            server.WaitForExit();
        }
        base.Dispose();
    }

    /// <summary>Makes the new prefix, as Wine does the first time that it starts.</summary>
    /// <returns>The variables that run a program in it.</returns>
    private (string Name, string? Value)[] BootWine()
    {
        Assert.SkipWhen(Programs.WindowsGame is null, "No Windows archive has been unpacked for the tests.");
        _wine =
        [
            ("WINEPREFIX", Home["wine"]), ("WINEDEBUG", "-all"),
            // Wine would offer to install a browser, which the game does not need.
            ("WINEDLLOVERRIDES", "mshtml="),
        ];
        Assert.Equal(0, Start("wineboot", _wine).WaitForExit());
        return _wine;
    }

    // Wine takes the game's process over, so the window is the script's own.
    private string UnderWine() => Programs.Script(Home["under-wine"], $"exec wine '{Programs.WindowsGame}'");

    /// <summary>A player past the tutorial, with one seal, and the daily coins due.</summary>
    private static byte[] ReturningPlayer(int coins)
    {
        AppSettings.Current = AppSettings.Load(Path.GetDirectoryName(Programs.WindowsGame)!);
        JsonResolver.InitializeResolverIfNeeded();
        long now = DateTimeOffset.UtcNow.ToUnixTimeSeconds();
        string seal = $$"""{"0":1,"1":{{now}},"2":"Pip","3":{{now - 150_000}},"4":{{now - 225_000}},"5":0,"6":[]}""";
        string json = $$"""{"0":{"0":100},"4":[{"0":[{{seal}}],"1":"Bay"}],"6":{"0":{"0":{{coins}} } } }""";
        return DataContainer.Pack(Encoding.UTF8.GetBytes(json))!;
    }
}
