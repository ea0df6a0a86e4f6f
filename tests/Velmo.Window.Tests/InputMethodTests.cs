/*
 * Checks that typed text still reaches the probe after its input method daemon has been replaced,
 * and again after the window has been minimised and activated.
 */
namespace Velmo.Window.Tests;

public sealed class InputMethodTests : WindowTest
{
    [Fact]
    public void TypingGoesOnWhenTheInputMethodIsRestartedAndTheFocusMoves()
    {
        using var daemon = new InputMethodDaemon(Desktop, Home);
        (ChildProcess probe, GameWindow window) = OpenProbe(InputMethodDaemon.Variables(Desktop, Home));
        probe.WriteLine("begin typing");
        probe.WaitForLine("typing");
        window.Type("a");
        probe.WaitForLine("Text a");

        // The X input method's server goes with the daemon, and leaves SDL's input context behind it.
        daemon.Restart();
        window.Type("b");
        probe.WaitForLine("Text b");
        window.Minimise();
        // Only once the probe has noticed the minimising does activating the window test a real
        // return of the focus.
        probe.WaitForLine("paused");
        window.Activate();
        window.Type("c");
        probe.WaitForLine("Text c");

        window.Close();
        Assert.Equal(0, probe.WaitForExit());
    }
}
