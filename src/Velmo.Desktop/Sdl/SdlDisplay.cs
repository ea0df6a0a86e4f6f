using SDL;
using static SDL.SDL3;

namespace Velmo.Desktop;

/// <summary>
/// The window's measures. They change only between frames, so that a frame is laid out and drawn alike.
/// </summary>
internal sealed unsafe class SdlDisplay : IDisplay
{
    private const float StandardDpi = 96;

    private readonly SDL_Window* _window;
    private float _pixelsPerUnit;

    public SdlDisplay(SDL_Window* window, bool isLowestTier)
    {
        _window = window;
        IsLowestTier = isLowestTier;
        Measure();
    }

    public int Width { get; private set; }

    public int Height { get; private set; }

    public float Dpi { get; private set; }

    public Rect SafeArea { get; private set; }

    public bool IsLowestTier { get; }

    public float ResolutionScale { get; private set; } = 1;

    public void SetResolutionScale(float scale) => ResolutionScale = scale;

    public void Measure()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
        _pixelsPerUnit = OrOne(SDL_GetWindowPixelDensity(_window));
        Dpi = StandardDpi * OrOne(SDL_GetWindowDisplayScale(_window));

        SDL_Rect safe;
        SafeArea = SDL_GetWindowSafeArea(_window, &safe) && safe.w > 0
            ? Rect.Between(ToScreen(safe.x, safe.y + safe.h), ToScreen(safe.x + safe.w, safe.y))
            : new Rect(0, 0, Width, Height);
    }

    /// <summary>From the window's units with y down to the game's pixels with y up.</summary>
    public Vector2 ToScreen(float x, float y) => new(x * _pixelsPerUnit, Height - y * _pixelsPerUnit);

    public SDL_Rect ToWindow(Rect area) => new()
    {
        x = (int)(area.X / _pixelsPerUnit),
        y = (int)((Height - area.Max.Y) / _pixelsPerUnit),
        w = (int)MathF.Ceiling(area.Width / _pixelsPerUnit),
        h = (int)MathF.Ceiling(area.Height / _pixelsPerUnit),
    };

    // SDL answers 0 when it cannot tell.
    private static float OrOne(float scale) => scale > 0 ? scale : 1;
}
