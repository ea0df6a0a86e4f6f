using Children = System.ReadOnlySpan<Velmo.Engine.IUiElement?>;

namespace Velmo.Engine;

/// <summary>
/// The pieces that templates are written in; <see cref="UiModifiers"/> adjusts them. Children may be nodes or
/// components on nodes, and null ones are left out.
/// </summary>
public static partial class Ui
{
    /// <summary>A canvas that is drawn by its own order, whether it is a root or nested.</summary>
    public static Canvas Canvas(int order, params Children children) =>
        Overlay(children).Add(new Canvas { SortingOrder = order, OverridesSorting = true });

    /// <summary>Children on top of each other. They fill it, unless they are sized or anchored.</summary>
    public static UiNode Overlay(params Children children) => Container(UiLayout.Overlay, children);

    /// <summary>From left to right, centred in height.</summary>
    public static UiNode Row(float gap, params Children children) =>
        Container(new LineLayout(IsRow: true, gap, Align.Center), children);

    /// <summary>From the top down, stretched in width.</summary>
    public static UiNode Column(float gap, params Children children) =>
        Container(new LineLayout(IsRow: false, gap, Align.Stretch), children);

    public static UiNode Grid(int columns, float gap, params Children children) =>
        Container(new GridLayout(columns, new Vector2(gap)), children);

    /// <summary>Takes the room that is left in a row or column.</summary>
    public static UiNode Spacer() => new() { GrowWeight = 1 };

    public static Image Image(Sprite? sprite, Color? tint = null) =>
        new UiNode().Add(new Image { Sprite = sprite, Color = tint ?? Color.White, PreservesAspect = true });

    public static Image Image(string sprite, Color? tint = null) => Image(Sprite.Named(sprite), tint);

    public static Image Solid(Color color) => Image(sprite: (Sprite?)null, color);

    /// <summary>A text that breaks only where told to, and shrinks when it has too little room.</summary>
    public static Text Text(string value, float size, Color color) => new UiNode().Add(
        new Text { Value = value, FontSize = size, Color = color });

    /// <summary>A text that wraps, from the top left.</summary>
    public static Text Paragraph(string value, float size, Color color) => new UiNode().Add(
        new Text { Value = value, FontSize = size, Color = color, Wraps = true, Alignment = Anchor.TopLeft });

    /// <summary>Makes a button of something; its first graphic becomes the target graphic.</summary>
    public static Button Button(IUiElement face) =>
        face.UiNode.Add(new Button { TargetGraphic = face.UiNode.Find<Graphic>() });

    private static UiNode Container(UiLayout layout, Children children) =>
        new UiNode { Layout = layout }.Containing(children);
}
