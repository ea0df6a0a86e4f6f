/*
 * Breaks something that the game depends on, or orders the probe to fail, and checks that the
 * program ends with an error code and one line of its own that names the cause. Where there is a
 * display, a message box also comes up and holds the process until it is closed, so
 * DismissMessageBox has to come before the wait for the exit. AssertEndsSaying then checks the
 * exit code and the line. WindowTest gives each case a fresh desktop and home folder, so no damage
 * carries over to the next.
 */
namespace Velmo.Window.Tests;

public sealed class FailureTests : WindowTest
{
    /// <summary>
    /// Without a display no message box can come up, so there is none to dismiss.
    /// </summary>
    [Fact]
    public void WithoutADisplayTheGameSaysSoAndEnds() =>
        AssertEndsSaying("no display", Start(Programs.Game, ("DISPLAY", null)));

    [Fact]
    public void AnOldGraphicsDriverIsExplained()
    {
        // Mesa reports this version instead of its own, so the game meets a driver below the 3.3
        // that it asks for.
        ChildProcess game = Start(Programs.Game, ("MESA_GL_VERSION_OVERRIDE", "2.1"));

        DismissMessageBox(game);
        AssertEndsSaying("OpenGL 3.3", game);
    }

    [Theory]
    [InlineData("Resources/Art/pictures.png", "cut short", "\"Art/pictures.png\" is damaged. Unpack the game again")]
    [InlineData("Resources/Shaders/ui.frag", "cut short",
        "\"Shaders/ui.frag\" is damaged, or the graphics driver cannot use it. Unpack the game again")]
    [InlineData("Resources/Art/pictures.json", "deleted", "\"Art/pictures.json\" is missing. Unpack the game again")]
    [InlineData("Resources/Master/AreaMaster.dat", "cut short",
        "\"Master/AreaMaster.dat\" is damaged. Unpack the game again")]
    [InlineData("appsettings.json", "cut short", "\"appsettings.json\" is missing or damaged")]
    public void ABrokenFileIsNamed(string file, string harm, string complaint)
    {
        string program = Programs.CopyGameTo(Home["game"]);
        string path = Home[$"game/{file}"];
        // Losing only its last 40 bytes, the file is still found and opened, so the complaint has
        // to come from reading it.
        if (harm == "deleted")
            File.Delete(path);
        else
            File.WriteAllBytes(path, File.ReadAllBytes(path)[..^40]);

        ChildProcess game = Start(program);

        DismissMessageBox(game);
        AssertEndsSaying(complaint, game);
    }

    [Fact]
    public void AWrongContainerPasswordIsNamed()
    {
        // .NET's configuration reads the double underscore as a colon, which makes this the
        // Container:Password that the complaint names.
        ChildProcess game = Start(Programs.Game, ("VELMO_Container__Password", "mistyped"));

        DismissMessageBox(game);
        AssertEndsSaying("Container:Password does not match the game's tables", game);
    }

    [Fact]
    public void ADataFolderThatCannotBeMadeIsNamed()
    {
        // A plain file where the data folder belongs stops even root, whom folder permissions
        // would not.
        File.WriteAllText(Home["velmo"], "A file is in the way.");

        ChildProcess game = Start(Programs.Game);

        DismissMessageBox(game);
        AssertEndsSaying($"{Home["velmo"]} cannot be written", game);
    }

    [Theory]
    [InlineData("fail")]
    [InlineData("fail in the background")]
    public void AnUnexpectedExceptionPausesFirstAndLeavesItsTraceInAFile(string command)
    {
        (ChildProcess probe, _) = OpenProbe();

        probe.WriteLine(command);

        // Were the pause to come only after the box is answered, this wait would run out.
        probe.WaitForLine("paused");
        DismissMessageBox(probe);
        AssertEndsSaying(Home["velmo/last-failure.txt"], probe);
        Assert.Contains("As ordered.", File.ReadAllText(Home["velmo/last-failure.txt"]));
    }

    [Fact]
    public void AFailureThatEndsTheProgramAtOnceIsToldAllTheSame()
    {
        (ChildProcess probe, _) = OpenProbe();
        // OpenProbe has just given the game's window the focus, so this is its id. Without it,
        // DismissMessageBox could take that window for the box.
        string[] gameWindow = Desktop.Do("getactivewindow");

        probe.WriteLine("fail on a system thread");

        // The game's window, under the same name, stays until the box is answered.
        DismissMessageBox(probe, besides: gameWindow);
        Assert.NotEqual(0, probe.WaitForExit());
        Assert.Contains(Home["velmo/last-failure.txt"], Assert.Single(ErrorsOf(probe)));
        Assert.Contains("As ordered.", File.ReadAllText(Home["velmo/last-failure.txt"]));
    }

    [Fact]
    public void ASecondStartEndsButALockIsNeverLeftBehind()
    {
        (ChildProcess first, _) = OpenProbe();
        string[] firstWindow = Desktop.Do("getactivewindow");

        // Started from a menu, the second one has no terminal to say it in: it shows a box, under the game's name.
        ChildProcess second = Start(Programs.Game);
        string[] box = [];
        Poll.Until(() => (box = [.. Desktop.Do("search", "--onlyvisible", "").Except(firstWindow)
            .Where(window => Desktop.Do("getwindowname", window) is ["ポロメア"])]) is [_], second.ToString);
        // Waiting for the activation keeps alt+F4 from reaching the first program's window, which
        // must stay open.
        Desktop.Do("windowactivate", "--sync", box[0], "key", "--clearmodifiers", "alt+F4");
        AssertEndsSaying("already running", second);
        Assert.False(first.HasExited);

        // A killed process cannot clean up after itself, so the next start succeeds only if its
        // lock went with it.
        first.Send(Signal.Kill);
        first.WaitForExit();
        OpenProbe();
    }

    private static void AssertEndsSaying(string complaint, ChildProcess program)
    {
        // A second line of the game's own fails this too, even if one of them holds the complaint.
        Assert.Equal(1, program.WaitForExit());
        Assert.Contains(complaint, Assert.Single(ErrorsOf(program)));
    }

    // The game's own window is mostly gone by the time the line is printed, so the one that is found is the box.
    private void DismissMessageBox(ChildProcess program, string[]? besides = null)
    {
        Poll.Until(() => ErrorsOf(program).Length > 0, program.ToString);
        // While no window is active the list pattern does not match, and the poll goes on.
        Poll.Until(() => Desktop.Do("getactivewindow") is [var window] && !(besides ?? []).Contains(window)
            && Desktop.Do("getwindowname", window) is ["ポロメア"], program.ToString);
        Desktop.Do("key", "alt+F4");
    }
}
