/*
 * Drives a probe program in a real window and judges from the lines it prints and its exit code
 * when it pauses and how it ends. Each test opens a probe, acts on its window, its input or its
 * process, and then waits for a line or for the exit before it checks anything.
 */
namespace Velmo.Window.Tests;

// The game saves when it is paused, so every way out has to lead through a pause.
public sealed class PauseTests : WindowTest
{
    [Theory]
    [InlineData("close button")]
    [InlineData("quit")]
    [InlineData(nameof(Signal.Terminate))]
    [InlineData(nameof(Signal.Interrupt))]
    [InlineData(nameof(Signal.HangUp))]
    public void EndingPausesAndExitsWithZero(string way)
    {
        (ChildProcess probe, GameWindow window) = OpenProbe();

        // The three signal names parse back into a Signal and are sent to the process. The other
        // two ways are told apart by their text.
        if (Enum.TryParse(way, out Signal signal))
            probe.Send(signal);
        else if (way == "quit")
            probe.WriteLine(way);
        else
            window.Close();

        Assert.Equal(0, probe.WaitForExit());
        Assert.Single(probe.Output, "paused");
        Assert.Empty(ErrorsOf(probe));
    }

    [Fact]
    public void WhileMinimisedThereAreNoFramesButPostedWorkAndSignalsGetThrough()
    {
        (ChildProcess probe, GameWindow window) = OpenProbe();
        string Frame()
        {
            probe.WriteLine("count frames");
            return probe.WaitForLine("frame");
        }

        window.Minimise();
        probe.WaitForLine("paused");
        string lastFrame = Frame();
        // Two equal answers in a row mean that no frame was drawn between them, while the answers
        // themselves show that posted work still runs.
        Assert.Equal(lastFrame, Frame());

        window.Activate();
        probe.WaitForLine("resumed");
        Assert.NotEqual(lastFrame, Frame());

        window.Minimise();
        probe.WaitForLine("paused");
        probe.Send(Signal.Terminate);
        Assert.Equal(0, probe.WaitForExit());
    }

    [Fact]
    public void LosingTheFocusIsNoPause()
    {
        (ChildProcess probe, GameWindow window) = OpenProbe();

        OpenProbe(("XDG_DATA_HOME", Home["other"]));
        window.Activate();
        window.Press("Escape");

        // A pause on losing the focus would have been printed before this key, so once the key is
        // seen, the missing line below proves something.
        probe.WaitForLine("Key Escape");
        Assert.DoesNotContain("paused", probe.Output);
    }
}
