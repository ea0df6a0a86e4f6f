namespace Velmo.Engine;

// What a node asks of layout, and the two passes: measuring from the leaves up, placing from the root down.
public sealed partial class UiNode
{
    private bool _isLayoutStale = true;
    private Vector2? _naturalSize;
    private (float Room, Vector2 Size)? _fittedSize;

    /// <summary>How the children are placed.</summary>
    public UiLayout Layout { get; set => Change(ref field, value); } = UiLayout.Overlay;

    /// <summary>
    /// With <see cref="AnchorMax"/>, the region of an overlay that this node belongs to, in fractions. Where the two
    /// differ the node stretches; where they meet it takes the size of its content.
    /// </summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); }

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Vector2.One;

    /// <summary>The point of this node that lies on its anchor, as a fraction of the rectangle.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>Moves the node from where layout puts it.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Null to follow the content or the room available.</summary>
    public float? Width { get; set => Change(ref field, value); }

    public float? Height { get; set => Change(ref field, value); }

    public Vector2 MinSize { get; set => Change(ref field, value); }

    public Vector2 MaxSize { get; set => Change(ref field, value); } = Vector2.PositiveInfinity;

    public Insets Margin { get; set => Change(ref field, value); }

    public Insets Padding { get; set => Change(ref field, value); }

    /// <summary>This node's share of the room that is left in a row or column.</summary>
    public float GrowWeight { get; set => Change(ref field, value); }

    /// <summary>Overrides the alignment across a row or column.</summary>
    public Align? OwnAlign { get; set => Change(ref field, value); }

    /// <summary>
    /// A floating node takes no room, and is anchored to its parent's whole rectangle whatever the layout.
    /// </summary>
    public bool IsFloating { get; set => Change(ref field, value); }

    /// <summary>The rectangle in the parent's local space.</summary>
    internal Rect Placement { get; private set; }

    /// <summary>The size it would like, margins aside, when it may be at most so wide.</summary>
    public Vector2 Measure(float room = float.PositiveInfinity)
    {
        Vector2 natural = _naturalSize ??= MeasureContent(float.PositiveInfinity);
        if (room >= natural.X || Width is not null)
            return natural;
        if (_fittedSize?.Room != room)
            _fittedSize = (room, MeasureContent(room));
        return _fittedSize.Value.Size;
    }

    /// <summary>Says that what this node shows has changed its size.</summary>
    public void InvalidateLayout()
    {
        for (UiNode? node = this; node is not null; node = node.UiParent)
            (node._isLayoutStale, node._naturalSize, node._fittedSize) = (true, null, null);
    }

    /// <summary>The size along an axis (0 is x) that the node takes when offered so much.</summary>
    internal float Limit(int axis, float offered) =>
        MathF.Max(MinSize[axis], MathF.Min(MaxSize[axis], (axis == 0 ? Width : Height) ?? offered));

    internal void EnsureLayout()
    {
        if (UiParent is { } parent)
            parent.EnsureLayout();
        else if (Find<Canvas>() is { } canvas)
            Place(Rect.Between(default, Screen.Size / canvas.Scale));
        else
            Place(Centered(Measure()));
    }

    internal void Place(Rect placement)
    {
        bool isSettled = !_isLayoutStale && placement.Size == Placement.Size;
        (Placement, _isLayoutStale) = (placement, false);
        if (isSettled)
            return;

        Layout.Place(this, PlacedRect.Shrink(Padding));
        for (int i = 0; i < Children.Count; i++)
        {
            if (Children[i] is UiNode { IsActive: true, IsFloating: true } child)
                OverlayLayout.PlaceAnchored(child, PlacedRect, float.PositiveInfinity);
        }
    }

    private protected override void OnContentChanged() => InvalidateLayout();

    private Vector2 MeasureContent(float room)
    {
        if (Width is not null && Height is not null)
            return new Vector2(Limit(0, 0), Limit(1, 0));

        float inner = MathF.Max(0, Limit(0, room) - Padding.Total.X);
        Vector2 content = Layout.Measure(this, inner);
        for (int i = 0; i < Components.Count; i++)
        {
            if (Components[i] is Graphic { IsBackdrop: false } graphic)
                content = Vector2.Max(content, graphic.Measure(inner));
        }
        content += Padding.Total;
        return new Vector2(Limit(0, content.X), Limit(1, content.Y));
    }

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        InvalidateLayout();
    }
}
