/*
 * Lets a test set the screen's size, density and notches, and records the resolution scale it is
 * given.
 */
namespace Velmo.Harness;

/// <summary>A display of any size that shows nothing.</summary>
public sealed class FakeDisplay : IDisplay
{
    public int Width { get; set; } = 1280;

    public int Height { get; set; } = 720;

    public float Dpi { get; set; } = 96;

    public Insets Notches { get; set; }

    /// <summary>
    /// Worked out on each read, so a new size or notch counts at once.
    /// </summary>
    public Rect SafeArea => new Rect(0, 0, Width, Height).Shrink(Notches);

    public bool IsLowestTier { get; set; }

    public float ResolutionScale { get; private set; } = 1;

    public void SetResolutionScale(float scale) => ResolutionScale = scale;
}
