/*
 * Starts the real game in unusual ways and waits for the welcome of a new player, which shows that
 * the game found its files. The font test starts it twice, with and without the system's fonts,
 * and compares the writing in the two pictures.
 */
namespace Velmo.Window.Tests;

/// <summary>However the player starts the game, it finds everything that it came with.</summary>
public sealed class StartingTests : WindowTest
{
    private static readonly Rect Sentence = new(690, 585, 210, 60);

    [Theory]
    [InlineData("from another working folder")]
    [InlineData("through a symbolic link")]
    [InlineData("from a folder with spaces and letters beyond ASCII")]
    public void ANewPlayerIsWelcomed(string how)
    {
        string program = how switch
        {
            "from another working folder" => Launcher(workingFolder: Home["elsewhere"]),
            "through a symbolic link" => File.CreateSymbolicLink(Home["poromea"], Programs.Game).FullName,
            _ => Programs.CopyGameTo(Home["Pöro mea ポロメア"]),
        };

        (_, GameWindow window) = Open(program);

        new NewPlayer(window).WaitForASentence();
    }

    [Fact]
    public void TheGameWritesInItsOwnFontsWhereNoneAreInstalled()
    {
        Assert.SkipUnless(
            Directory.Exists(Path.Combine(Path.GetDirectoryName(Programs.Game)!, "Resources", "Fonts")),
            "Only the packaged game carries its fonts.");
        // This configuration names no font folder, so the second start gets no installed font from
        // fontconfig.
        File.WriteAllText(Home["no-fonts.conf"], "<?xml version=\"1.0\"?>\n<fontconfig></fontconfig>\n");
        (ChildProcess first, GameWindow window) = Open(Programs.Game);
        Screenshot installed = new NewPlayer(window).WaitForASentence();
        // The first game has to be gone before the second one starts, since both use the same
        // home.
        first.Send(Signal.Terminate);
        Assert.Equal(0, first.WaitForExit());

        (_, window) = Open(Programs.Game, ("FONTCONFIG_FILE", Home["no-fonts.conf"]));

        // The sentence must look nearly the same as in the first run. A fallback font or missing
        // letters would lower the likeness.
        window.WaitUntil(shot => shot.CompareWriting(installed, Sentence) > 0.9f);
    }

    private string Launcher(string workingFolder)
    {
        Directory.CreateDirectory(workingFolder);
        // With exec the game takes the place of the shell, so the process that the test holds is
        // the game itself. The single quotes keep spaces in the paths together.
        return Programs.Script(Home["start"], $"cd '{workingFolder}' && exec '{Programs.Game}'");
    }
}
