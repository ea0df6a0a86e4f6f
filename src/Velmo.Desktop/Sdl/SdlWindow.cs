using SDL;
using static SDL.SDL3;

namespace Velmo.Desktop;

/// <summary>
/// The program's one window, with a current OpenGL 3.3 context. It shows the backdrop as soon as it exists.
/// </summary>
public sealed unsafe class SdlWindow : IDisposable
{
    private const int MinimumWidth = 800;
    private const int MinimumHeight = 450;

    // The borders and title bar of a usual desktop at its own scale, in pixels.
    private static readonly Vector2 FrameRoom = new(16, 56);

    private readonly SDL_Window* _window;
    private SDL_GLContextState* _context;
    private readonly SDL_WindowFlags _outOfSight;
    private readonly SdlEvents _events;
    private readonly SdlInputMethod? _inputMethod;
    private bool _isLeftToTheSystem;

    /// <summary>The size is in the desktop's units, so it covers more pixels on a dense display.</summary>
    /// <exception cref="FatalException">There is no display, or no OpenGL 3.3.</exception>
    public SdlWindow(string title, int width, int height)
    {
        NativeHeap.KeepLargeBlocksApart();
        IbusInputContext? inputContext = SdlInputMethod.Connect();
        SdlSystem.StartVideo(withoutXInputMethod: inputContext is not null);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);

        float scale = FittingScale(width, height);
        _window = SDL_CreateWindow(
            title, (int)(width * scale), (int)(height * scale),
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
        {
            inputContext?.Dispose();
            throw new FatalException($"It needs a graphics driver with OpenGL 3.3. {SDL_GetError()}");
        }

        // Wayland never tells a window that it is minimised, only that nobody can see it.
        _outOfSight = SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN
            | (SDL_GetCurrentVideoDriver() == "wayland" ? SDL_WindowFlags.SDL_WINDOW_OCCLUDED : 0);
        Graphics = new GraphicsContext(name => SDL_GL_GetProcAddress(name));
        Display = new SdlDisplay(_window, Graphics.IsSoftware);
        _inputMethod = SdlInputMethod.For(_window, inputContext);
        TextEntry = new SdlTextEntry(_window, Display, _inputMethod);
        _events = new SdlEvents(Display, _inputMethod);

        SDL_SetWindowMinimumSize(_window, (int)(MinimumWidth * scale), (int)(MinimumHeight * scale));
        SDL_GL_SetSwapInterval(1);
        SDL_ShowWindow(_window);
        Graphics.Clear(Renderer.Backdrop);
        Present();
    }

    internal GraphicsContext Graphics { get; }

    internal SdlDisplay Display { get; }

    internal ITextEntry TextEntry { get; }

    internal bool IsMinimised => (SDL_GetWindowFlags(_window) & _outOfSight) != 0;

    /// <summary>
    /// Posts what the player has done to <see cref="Input"/>. The close button asks the game loop to quit.
    /// </summary>
    public void PumpEvents() => _events.Pump();

    /// <summary>Shows the back buffer.</summary>
    public void Present() => SDL_GL_SwapWindow(_window);

    /// <summary>
    /// For the end of the process: the system then takes the window down, and SDL does not. Where the X input method
    /// has been restarted, SDL's farewell to its stale input context would crash after the game has saved.
    /// </summary>
    public void LeaveToTheSystem() => _isLeftToTheSystem = SDL_GetCurrentVideoDriver() == "x11";

    public void Dispose()
    {
        _inputMethod?.Dispose();
        if (_isLeftToTheSystem)
            return;
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <inheritdoc cref="SharedContext.Beside"/>
    internal SharedContext? ShareContext(int size) => SharedContext.Beside(_window, _context, size);

    /// <summary>
    /// Draws from now on with a context that shares this one's objects, and deletes its own, with what belongs to it
    /// alone. The shared one is disposed either way.
    /// </summary>
    /// <returns>Whether the window took it; if not, its own context is current, as it was.</returns>
    internal bool Adopt(SharedContext shared)
    {
        SDL_GLContextState* context = shared.Give();
        bool isTaken = context is not null && SDL_GL_MakeCurrent(_window, context);
        if (isTaken)
        {
            SDL_GL_DestroyContext(_context);
            _context = context;

            // The pace of the frames belongs to the context in some drivers.
            SDL_GL_SetSwapInterval(1);
        }
        else
        {
            SDL_GL_MakeCurrent(_window, _context);
            if (context is not null)
                SDL_GL_DestroyContext(context);
        }
        shared.Dispose();
        return isTaken;
    }

    /// <summary>Sleeps until there is an event to pump, or the time is up.</summary>
    internal static void WaitForEvent(TimeSpan timeout) => SDL_WaitEventTimeout(null, (int)timeout.TotalMilliseconds);

    /// <param name="pixels">Square RGBA with straight alpha, top row first.</param>
    internal void SetIcon(ReadOnlySpan<byte> pixels, int size)
    {
        fixed (byte* first = pixels)
        {
            SDL_Surface* icon = SDL_CreateSurfaceFrom(size, size, SDL_PIXELFORMAT_RGBA32, (nint)first, size * 4);
            SDL_SetWindowIcon(_window, icon);
            SDL_DestroySurface(icon);
        }
    }

    // X11 and Windows measure windows in pixels and leave the desktop's scale to the program. The usable bounds take
    // in the frame that the desktop adds, with its title bar, which is as yet unknown; so room is left for a generous
    // one, drawn at the desktop's scale.
    private static float FittingScale(int width, int height)
    {
        SDL_DisplayID display = SDL_GetPrimaryDisplay();
        SDL_Rect desktop;
        if (!SDL_GetDisplayUsableBounds(display, &desktop))
            return 1;
        float scale = SDL_GetDisplayContentScale(display);
        Vector2 frame = FrameRoom * MathF.Max(1, scale);
        float room = MathF.Min((desktop.w - frame.X) / width, (desktop.h - frame.Y) / height);
        return MathF.Max(1, MathF.Min(scale, room));
    }
}
