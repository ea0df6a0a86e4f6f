using SDL;
using static SDL.SDL3;

namespace Velmo.Desktop;

/// <summary>
/// A second OpenGL context that shares objects with the window's, with a small hidden window of the same pixel format
/// to be current with. It is made on the main thread and may be made current on any one other.
/// </summary>
internal sealed unsafe class SharedContext : IDisposable
{
    private readonly SDL_Window* _window;
    private SDL_GLContextState* _context;

    private SharedContext(SDL_Window* window, SDL_GLContextState* context)
    {
        _window = window;
        _context = context;
    }

    /// <summary>Leaves the given context current, as it was.</summary>
    /// <returns>Null where the driver shares nothing.</returns>
    public static SharedContext? Beside(SDL_Window* window, SDL_GLContextState* current, int size)
    {
        SDL_Window* hidden =
            SDL_CreateWindow("", size, size, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        if (hidden is null)
            return null;
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 1);
        SDL_GLContextState* context = SDL_GL_CreateContext(hidden);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 0);
        SDL_GL_MakeCurrent(window, current);
        if (context is not null)
            return new SharedContext(hidden, context);
        SDL_DestroyWindow(hidden);
        return null;
    }

    public Func<string, nint> FindFunction { get; } = name => SDL_GL_GetProcAddress(name);

    /// <summary>On the thread that is to draw with it.</summary>
    public bool MakeCurrent() => SDL_GL_MakeCurrent(_window, _context);

    /// <summary>On the thread that drew with it, so that it may be deleted.</summary>
    public void Release() => SDL_GL_MakeCurrent(_window, null);

    /// <summary>On the main thread, once no thread has it current: the context, for another window to keep.</summary>
    /// <returns>Null once given.</returns>
    internal SDL_GLContextState* Give()
    {
        SDL_GLContextState* given = _context;
        _context = null;
        return given;
    }

    /// <summary>On the main thread, once no thread has it current.</summary>
    public void Dispose()
    {
        if (_context is not null)
            SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
    }
}
