namespace Velmo;

/// <summary>Draws nothing and catches taps on its whole rectangle.</summary>
public sealed class EmptyGraphics : Graphic
{
    public EmptyGraphics() => CatchesTaps = true;
}
