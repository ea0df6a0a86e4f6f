namespace Velmo.Engine;

/// <summary>
/// Adjusts a node, or the node of a component, and hands the same thing back for the next adjustment.
/// </summary>
public static class UiModifiers
{
    extension<T>(T element) where T : IUiElement
    {
        public T Sized(float side) => element.Sized(side, side);

        /// <summary>A side that is not given keeps following the content or the room.</summary>
        public T Sized(float? width = null, float? height = null) =>
            element.Set(node => (node.Width, node.Height) = (width ?? node.Width, height ?? node.Height));

        public T Wide(float width) => element.Set(node => node.Width = width);

        public T High(float height) => element.Set(node => node.Height = height);

        public T AtLeast(float width = 0, float height = 0) => element.Set(node => node.MinSize = new(width, height));

        public T AtMost(float width = float.PositiveInfinity, float height = float.PositiveInfinity) =>
            element.Set(node => node.MaxSize = new(width, height));

        /// <summary>Shares the room that is left in a row or column.</summary>
        public T Grow(float weight = 1) => element.Set(node => node.GrowWeight = weight);

        public T Padded(Insets padding) => element.Set(node => node.Padding = padding);

        public T Padded(float horizontal, float vertical) => element.Padded(new Insets(horizontal, vertical));

        public T Margin(Insets margin) => element.Set(node => node.Margin = margin);

        public T Margin(float left = 0, float bottom = 0, float right = 0, float top = 0) =>
            element.Margin(new Insets(left, bottom, right, top));

        /// <summary>The same on all sides.</summary>
        public T Margin(float all) => element.Margin((Insets)all);

        /// <summary>Pins it to a point or an edge of an overlay, at a distance from the overlay's sides.</summary>
        public T Anchored(Anchor anchor, Insets? margin = null) => element.Set(node =>
            (node.AnchorMin, node.AnchorMax, node.Pivot, node.Margin) =
            (anchor.Min, anchor.Max, anchor.Middle, margin ?? node.Margin));

        public T Centered() => element.Anchored(Anchor.Center);

        /// <summary>Chooses which of its own points lies on the anchor.</summary>
        public T Pivoted(Anchor pivot) => element.Set(node => node.Pivot = pivot.Middle);

        public T Moved(float x, float y) => element.Set(node => node.Offset = new(x, y));

        /// <summary>Takes no room in its parent, as a badge on a corner.</summary>
        public T Floating() => element.Set(node => node.IsFloating = true);

        /// <summary>Aligns the children of a row or column across it.</summary>
        public T Aligned(Align across) =>
            element.Set(node => node.Layout = (LineLayout)node.Layout with { Across = across });

        /// <summary>Aligns the children of a row or column along it, when there is room to spare.</summary>
        public T Justified(Align along) =>
            element.Set(node => node.Layout = (LineLayout)node.Layout with { Along = along });

        /// <summary>Aligns this one child across its row or column.</summary>
        public T AlignedSelf(Align across) => element.Set(node => node.OwnAlign = across);

        public T Clipped() => element.Set(node => node.ClipsChildren = true);

        public T Hidden() => element.Set(node => node.IsActive = false);

        /// <summary>Draws a plain colour behind the children and over any earlier background.</summary>
        public T Background(Color color) => element.With(new Image { Color = color, IsBackdrop = true }.Catching());

        /// <summary>The same with a sprite.</summary>
        public T Background(Sprite sprite, Color? tint = null) =>
            element.With(new Image { Sprite = sprite, Color = tint ?? Color.White, IsBackdrop = true }.Catching());

        public T Background(string sprite, Color? tint = null) => element.Background(Sprite.Named(sprite), tint);

        public T Containing(params ReadOnlySpan<IUiElement?> children)
        {
            foreach (IUiElement? child in children)
                child?.UiNode.SetParent(element.UiNode);
            return element;
        }

        public T With(Component component) => element.Set(node => node.Add(component));

        /// <summary>Names a piece in the middle of a template, to wire it up afterwards.</summary>
        public T As(out T named) => named = element;

        private T Set(Action<UiNode> change)
        {
            change(element.UiNode);
            return element;
        }
    }

    /// <summary>Makes a graphic stop taps, as backgrounds do.</summary>
    public static T Catching<T>(this T graphic) where T : Graphic
    {
        graphic.CatchesTaps = true;
        return graphic;
    }

    public static Text Aligned(this Text text, Anchor alignment)
    {
        text.Alignment = alignment;
        return text;
    }

    public static Text Outlined(this Text text, float width, Color color)
    {
        (text.OutlineWidth, text.OutlineColor) = (width, color);
        return text;
    }
}
