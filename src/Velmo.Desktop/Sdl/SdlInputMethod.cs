using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Velmo.Desktop;

/// <summary>
/// The input method's daemon, spoken to over its own bus instead of through the X input method protocol. When that
/// daemon is restarted, the X library frees the input method under SDL's input context, and the next key would
/// crash the game; a bus connection is merely lost, and found again. Keys go to the daemon first while a composing
/// field is being typed in, and only those that it leaves reach the game.
/// </summary>
internal sealed unsafe class SdlInputMethod : IDisposable
{
    // The X library's type of event for a pressed key.
    private const int KeyPress = 2;

    // SDL's modifiers and the X library's bits for them: Shift, Lock, Control, Mod1, Mod2, Mod4 and Mod5.
    private static readonly (SDL_Keymod Modifier, uint Bit)[] ModifierBits =
    [
        (SDL_Keymod.SDL_KMOD_SHIFT, 1), (SDL_Keymod.SDL_KMOD_CAPS, 2), (SDL_Keymod.SDL_KMOD_CTRL, 4),
        (SDL_Keymod.SDL_KMOD_ALT, 8), (SDL_Keymod.SDL_KMOD_NUM, 16), (SDL_Keymod.SDL_KMOD_GUI, 64),
        (SDL_Keymod.SDL_KMOD_MODE, 128),
    ];

    private readonly SDL_Window* _window;
    private readonly IbusInputContext _context;
    private readonly nint _display;
    private bool _isTyping;
    private bool _hasFocus;

    private SdlInputMethod(SDL_Window* window, IbusInputContext context)
    {
        _window = window;
        _context = context;
        _display = SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        _hasFocus = (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS) != 0;
    }

    /// <summary>
    /// Before SDL starts: the daemon, where the desktop has chosen it as the X input method and SDL is to use X11.
    /// SDL must then be kept off the X input method.
    /// </summary>
    public static IbusInputContext? Connect()
    {
        if (!OperatingSystem.IsLinux()
            || Environment.GetEnvironmentVariable("XMODIFIERS")?.Contains("@im=ibus", StringComparison.Ordinal) != true)
            return null;
        bool hasWayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 };
        string drivers = Environment.GetEnvironmentVariable("SDL_VIDEO_DRIVER") is { Length: > 0 } chosen
            ? chosen
            : hasWayland ? "wayland" : "x11";
        return drivers.Split(',')[0].Trim() == "x11"
            ? IbusInputContext.TryOpen(IbusAddress.Candidates, Constants.DISPLAY_APP_NAME)
            : null;
    }

    /// <summary>Null, with the context closed, where SDL has not opened an X11 window after all.</summary>
    public static SdlInputMethod? For(SDL_Window* window, IbusInputContext? context)
    {
        if (context is null)
            return null;
        if (SDL_GetCurrentVideoDriver() == "x11")
            return new SdlInputMethod(window, context);
        context.Dispose();
        return null;
    }

    /// <param name="area">The caret, in the window's coordinates.</param>
    public void Begin(SDL_Rect area)
    {
        int x, y;
        SDL_GetWindowPosition(_window, &x, &y);
        _context.SetCursorLocation(x + area.x, y + area.y, area.w, area.h);
        if (_isTyping)
            return;
        _isTyping = true;
        if (_hasFocus)
            _context.FocusIn();
    }

    public void End()
    {
        if (!_isTyping)
            return;
        _isTyping = false;
        _context.Reset();
        _context.FocusOut();
    }

    public void OnFocus(bool hasFocus)
    {
        if (hasFocus == _hasFocus)
            return;
        _hasFocus = hasFocus;
        if (!_isTyping)
            return;
        if (hasFocus)
            _context.FocusIn();
        else
            _context.FocusOut();
    }

    /// <returns>True if the input method has used the key, and the game must not see it.</returns>
    public bool Takes(in SDL_KeyboardEvent key)
    {
        if (!_isTyping || !_hasFocus || !_context.IsConnected || _display == 0)
            return false;
        uint state = ModifierMask(key.mod);
        var pressed = new XKeyEvent { Type = KeyPress, Display = _display, State = state, KeyCode = key.raw };
        nuint symbol;
        XLookupString(&pressed, null, 0, &symbol, 0);

        // The kernel numbers the keys 8 lower than X does.
        return _context.ProcessKey(
            (uint)symbol, key.raw - 8u, state | (key.down ? 0 : IbusInputContext.ReleaseMask));
    }

    /// <summary>Passes on what the input method has composed and committed.</summary>
    public void Deliver()
    {
        while (_context.TryTake(out InputEvent happened))
            Input.Post(happened);
    }

    public void Dispose() => _context.Dispose();

    private static uint ModifierMask(SDL_Keymod held)
    {
        uint mask = 0;
        foreach ((SDL_Keymod modifier, uint bit) in ModifierBits)
        {
            if ((held & modifier) != 0)
                mask |= bit;
        }

        return mask;
    }

    [DllImport("libX11.so.6")]
    private static extern int XLookupString(XKeyEvent* pressed, byte* text, int room, nuint* symbol, nint status);

    // The X library's key event, as far as looking the key up reads it.
    [StructLayout(LayoutKind.Sequential)]
    private struct XKeyEvent
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public nuint Window;
        public nuint Root;
        public nuint Subwindow;
        public nuint Time;
        public int X;
        public int Y;
        public int XRoot;
        public int YRoot;
        public uint State;
        public uint KeyCode;
        public int SameScreen;
    }
}
