namespace Velmo.Engine;

/// <summary>The surface that the game is shown on, measured in its own pixels.</summary>
public interface IDisplay
{
    int Width { get; }

    int Height { get; }

    float Dpi { get; }

    /// <summary>The part that no notch or rounded corner hides.</summary>
    Rect SafeArea { get; }

    /// <summary>Whether drawing is done by the weakest kind of hardware, or in software.</summary>
    bool IsLowestTier { get; }

    /// <summary>Draws the world at this fraction of the native resolution. The window stays as it is.</summary>
    void SetResolutionScale(float scale);
}
