/*
 * Places each child in the region that its anchors and margin cut out of the area, but measures
 * without regard to the anchors.
 */
namespace Velmo.Engine;

/// <summary>Children on top of each other, each where its anchors say. It is as large as the largest.</summary>
internal sealed record OverlayLayout : UiLayout
{
    public static void PlaceAnchored(UiNode child, Rect area, float room)
    {
        Rect region = Rect.Between(area.Min + area.Size * child.AnchorMin, area.Min + area.Size * child.AnchorMax)
            .Shrink(child.Margin);
        // Equal anchors span nothing on their axis, so the child's measured size counts; otherwise
        // the region's size does, within the child's limits. Width comes first, as the height is
        // measured at it.
        float width = child.AnchorMin.X == child.AnchorMax.X
            ? child.Measure(MathF.Max(0, room - child.Margin.Total.X)).X
            : child.Limit(0, region.Width);
        float height = child.AnchorMin.Y == child.AnchorMax.Y ? child.Measure(width).Y : child.Limit(1, region.Height);
        child.Place(region.Place(new Vector2(width, height), child.Pivot));
    }

    internal override Vector2 Measure(UiNode parent, float room)
    {
        Vector2 size = default;
        foreach (UiNode child in Flow(parent))
            size = Vector2.Max(size, Outer(child, room));
        return size;
    }

    internal override void Place(UiNode parent, Rect area)
    {
        foreach (UiNode child in Flow(parent))
            PlaceAnchored(child, area, area.Width);
    }
}
