namespace Velmo.Engine;

/// <summary>
/// Gives the content all the length it wants along the scrolling axis, starting at the top or the left.
/// </summary>
internal sealed record ScrollLayout(bool IsHorizontal) : UiLayout
{
    public bool AsksForContentSize { get; init; } = true;

    internal override Vector2 Measure(UiNode parent, float room)
    {
        if (!AsksForContentSize)
            return Vector2.Zero;
        Vector2 size = Overlay.Measure(parent, IsHorizontal ? float.PositiveInfinity : room);
        return size with { X = MathF.Min(size.X, room) };
    }

    internal override void Place(UiNode parent, Rect area)
    {
        Vector2 wanted = Overlay.Measure(parent, IsHorizontal ? float.PositiveInfinity : area.Width);
        Vector2 size = IsHorizontal ? area.Size with { X = wanted.X } : area.Size with { Y = wanted.Y };
        foreach (UiNode child in Flow(parent))
            PlaceInSlot(child, area.Place(size, Anchor.TopLeft.Middle), Align.Stretch, Align.Stretch);
    }
}
