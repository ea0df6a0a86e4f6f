namespace Velmo.Engine;

/// <summary>
/// A way of placing a node's children. It is immutable, so that nodes can share it and notice a change.
/// </summary>
public abstract record UiLayout
{
    public static readonly UiLayout Overlay = new OverlayLayout();

    /// <summary>The size that the children need when they may be at most so wide.</summary>
    internal abstract Vector2 Measure(UiNode parent, float room);

    internal abstract void Place(UiNode parent, Rect area);

    private protected static FlowChildren Flow(UiNode parent) => new(parent);

    /// <summary>A child's size with its margins, in a room that has to hold those too.</summary>
    private protected static Vector2 Outer(UiNode child, float room) =>
        child.Measure(MathF.Max(0, room - child.Margin.Total.X)) + child.Margin.Total;

    /// <summary>Puts a child into a slot. One that is not stretched, or will not stretch, is aligned in it.</summary>
    private protected static void PlaceInSlot(UiNode child, Rect slot, Align horizontal, Align vertical)
    {
        slot = slot.Shrink(child.Margin);
        float width = horizontal == Align.Stretch ? child.Limit(0, slot.Width) : child.Measure(slot.Width).X;
        float height = vertical == Align.Stretch ? child.Limit(1, slot.Height) : child.Measure(width).Y;
        child.Place(slot.Place(new Vector2(width, height), new Vector2(Fraction(horizontal), 1 - Fraction(vertical))));
    }

    private protected static float Fraction(Align align) => align switch
    {
        Align.Start => 0,
        Align.End => 1,
        _ => 0.5f,
    };

    /// <summary>The children that take room, without an allocated enumerator.</summary>
    private protected struct FlowChildren(UiNode parent)
    {
        private int _index = -1;

        public readonly UiNode Current => (UiNode)parent.Children[_index];

        public readonly FlowChildren GetEnumerator() => this;

        public bool MoveNext()
        {
            while (++_index < parent.Children.Count)
            {
                if (parent.Children[_index] is UiNode { IsActive: true, IsFloating: false })
                    return true;
            }
            return false;
        }
    }
}
