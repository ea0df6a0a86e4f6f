namespace Velmo.Engine;

/// <summary>The display as the game sees it: pixels from the lower left corner.</summary>
public static class Screen
{
    static Screen() => ProcessState.OnReset(() => Reserved = default);

    public static int Width => Device.Current.Display.Width;

    public static int Height => Device.Current.Display.Height;

    public static Vector2 Size => new(Width, Height);

    public static float Dpi => Device.Current.Display.Dpi;

    /// <summary>Pixels along the edges that something above the game, such as a banner, has claimed.</summary>
    public static Insets Reserved { get; set; }

    /// <summary>Where controls may stand.</summary>
    public static Rect SafeArea => Device.Current.Display.SafeArea.Shrink(Reserved);
}
