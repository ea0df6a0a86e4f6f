using System.Runtime.CompilerServices;

namespace Velmo.Window.Tests;

/// <summary>
/// The player's eyes and hands on a running program's window, which stands in the desktop's upper left corner.
/// Positions are the game's, as in the headless harness: pixels from the window's lower left corner.
/// </summary>
internal sealed class GameWindow
{
    private const int LeftButton = 1;
    private const int WheelUp = 4;
    private const int WheelDown = 5;

    private readonly VirtualDesktop _desktop;
    private readonly ChildProcess _program;
    private readonly string _id;

    /// <summary>Waits until the program shows a window.</summary>
    public GameWindow(VirtualDesktop desktop, ChildProcess program)
    {
        (_desktop, _program) = (desktop, program);
        string[] found = [];
        Poll.Until(() => (found = desktop.Do("search", "--onlyvisible", "--pid", program.Id)) is [_], program.ToString);
        _id = found[0];
    }

    public string Title => _desktop.Do("getwindowname", _id).Single();

    public (int Width, int Height) Size
    {
        get
        {
            string[] geometry = _desktop.Do("getwindowgeometry", "--shell", _id);
            Assert.True(geometry.Length > 0, $"The window is gone.\n{_program}");
            int Read(string name) => int.Parse(geometry.Single(line => line.StartsWith(name))[name.Length..]);
            return (Read("WIDTH="), Read("HEIGHT="));
        }
    }

    public Screenshot Capture()
    {
        (int width, int height) = Size;
        return _desktop.Capture(width, height);
    }

    /// <summary>Looks until the window shows something. If it never does, the failure names the last picture.</summary>
    public void WaitUntil(Func<Screenshot, bool> shows, [CallerArgumentExpression(nameof(shows))] string what = "") =>
        Poll.Until(
            () => shows(Capture()),
            () => $"{Capture().Save(TestContext.Current.TestMethod!.MethodName)}\n{_program}",
            what);

    public void PointerMove(Vector2 to) => _desktop.Do("mousemove", (int)to.X, Size.Height - (int)to.Y);

    public void PointerDown(Vector2 at) => Point(at, "mousedown", LeftButton);

    public void PointerUp(Vector2 at) => Point(at, "mouseup", LeftButton);

    public void Tap(Vector2 at) => Point(at, "click", LeftButton);

    public void Drag(Vector2 from, Vector2 to, int steps = 10)
    {
        PointerDown(from);
        for (int step = 1; step < steps; step++)
            PointerMove(Vector2.Lerp(from, to, (float)step / steps));
        PointerUp(to);
    }

    /// <param name="notches">Positive away from the player.</param>
    public void Wheel(Vector2 at, int notches) =>
        Point(at, "click", "--repeat", Math.Abs(notches), notches > 0 ? WheelUp : WheelDown);

    /// <param name="keys">In X11's names, such as "Escape" or "ctrl+v".</param>
    public void Press(string keys) => _desktop.Do("key", keys);

    public void Type(string text) => _desktop.Do("type", "--", text);

    public void Resize(int width, int height) => _desktop.Do("windowsize", _id, width, height);

    public void Minimise() => _desktop.Do("windowminimize", _id);

    /// <summary>Restores the window if it is minimised, and gives it the focus.</summary>
    public void Activate()
    {
        _desktop.Do("windowactivate", _id);
        Poll.Until(() => _desktop.Do("getwindowfocus").Contains(_id), _program.ToString);
    }

    /// <summary>Has the window manager do what its close button does.</summary>
    public void Close()
    {
        Activate();
        Press("alt+F4");
    }

    private void Point(Vector2 at, params object[] action)
    {
        PointerMove(at);
        _desktop.Do(action);
    }
}
