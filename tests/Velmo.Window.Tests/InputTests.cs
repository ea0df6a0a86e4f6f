/*
 * Drives the probe's window with the desktop's pointer and keyboard, and compares the lines that
 * the probe prints with what was done. Input reaches the other process with a delay, so the tests
 * wait for a line that answers before they judge. Positions count from the window's lower left
 * corner on both sides.
 */
namespace Velmo.Window.Tests;

public sealed class InputTests : WindowTest
{
    [Fact]
    public void TheLeftButtonIsATouchThatCanBeReleasedOutsideTheWindow()
    {
        (ChildProcess probe, GameWindow window) = OpenProbe();

        window.PointerMove(new(50, 50));
        // Button 3 is the right one. If it counted as a touch, the first PointerDown line would
        // name 50,50.
        Desktop.Do("click", 3);
        window.PointerDown(new(100, 600));
        Assert.Equal("PointerDown 100,600", probe.WaitForLine("PointerDown"));
        // The window is 1280 pixels wide and the screen 1600, so 1400 lies outside the one but on
        // the other.
        window.PointerUp(new(1400, 300));
        Assert.Equal("PointerUp 1400,300", probe.WaitForLine("PointerUp"));

        window.Wheel(new(200, 100), notches: -1);
        Assert.Equal("Wheel -1 at 200,100", probe.WaitForLine("Wheel"));
        window.PointerMove(new(1400, 300));
        probe.WaitForLine("PointerLeave");
    }

    /// <summary>The desktop's window manager takes each click to focus and raise the window first.</summary>
    [Fact]
    public void EachClickIsOneTouch()
    {
        (ChildProcess probe, GameWindow window) = OpenProbe();

        window.Tap(new(100, 600));
        window.Tap(new(300, 600));
        probe.WaitForLine("PointerDown 300,600");
        window.Press("Escape");
        // The key was pressed after both clicks, so once it is reported, a surplus touch would be
        // in the output as well.
        probe.WaitForLine("Key Escape");

        Assert.Equal(
            ["PointerDown 100,600", "PointerDown 300,600"], probe.Output.Where(line => line.StartsWith("PointerDown")));
    }

    [Fact]
    public void MinimisingDuringADragEndsTheTouch()
    {
        (ChildProcess probe, GameWindow window) = OpenProbe();
        window.PointerDown(new(100, 600));
        probe.WaitForLine("PointerDown");

        window.Minimise();

        probe.WaitForLine("PointerUp");
        probe.WaitForLine("paused");
    }

    [Fact]
    public void KeysArriveAlwaysAndTextOnlyWhileTyping()
    {
        (ChildProcess probe, GameWindow window) = OpenProbe();

        window.Type("q");
        window.Press("Escape");
        Assert.Equal("Key Escape None", probe.WaitForLine("Key"));
        window.Press("ctrl+shift+Left");
        Assert.Equal("Key Left Shift, Shortcut", probe.WaitForLine("Key"));

        probe.WriteLine("begin typing");
        probe.WaitForLine("typing");
        window.Type("Z");
        probe.WaitForLine("Text Z");
        // Z was typed after q, so any text from q would have been printed by now.
        Assert.DoesNotContain("Text q", probe.Output);

        probe.WriteLine("copy and paste");
        Assert.Equal("clipboard あざらし", probe.WaitForLine("clipboard"));
    }

    [Fact]
    public void TheScreenFollowsTheWindowDownToItsSmallestSize()
    {
        (ChildProcess probe, GameWindow window) = OpenProbe();
        Assert.Equal("screen 1280x720 at 96 dpi", probe.WaitForLine("screen"));

        window.Resize(300, 200);
        Assert.Equal("screen 800x450 at 96 dpi", probe.WaitForLine("screen"));
        // 700 lies beyond the width of 300 that was asked for, so the tap lands only if the window
        // itself stopped at 800.
        window.Tap(new(700, 30));
        Assert.Equal("PointerDown 700,30", probe.WaitForLine("PointerDown"));
    }
}
