namespace Velmo;

/// <summary>Lies under a layer and swallows the taps that miss it.</summary>
public sealed class StackableCanvasSeparator : Component, IPressHandler
{
    // A canvas of its own, so that it goes on swallowing while its layer is closing and takes no taps itself.
    public static StackableCanvasSeparator Create() =>
        new UiNode().With(new Canvas()).With(new EmptyGraphics()).Add(new StackableCanvasSeparator());
}
