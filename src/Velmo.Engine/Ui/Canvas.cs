namespace Velmo.Engine;

/// <summary>
/// The root of an interface, which covers the screen and scales it; or, further down, a part with a place of its own in
/// the drawing order.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>The screen size at which one unit is one pixel. Only a root canvas scales.</summary>
    public Vector2 ReferenceSize { get; set; } = new(1280, 720);

    /// <summary>
    /// 0 follows the screen's width, 1 its height; null whichever keeps the whole reference size in view.
    /// </summary>
    public float? Match { get; set; }

    /// <summary>
    /// Whether a nested canvas is drawn by its own layer and order, rather than in the order of the tree.
    /// </summary>
    public bool OverridesSorting { get; set; }

    public int SortingLayer { get; set; }

    public int SortingOrder { get; set; }

    /// <summary>When off, taps pass through. A canvas nested in this one has its own switch.</summary>
    public bool ReceivesTaps { get; set; } = true;

    /// <summary>Screen pixels to the unit.</summary>
    public float Scale
    {
        get
        {
            if (UiNode.UiParent?.FindAbove<Canvas>() is { } outer)
                return outer.Scale;
            Vector2 fit = Vector2.Max(Screen.Size, Vector2.One) / ReferenceSize;
            return Match is { } match ? MathF.Pow(fit.X, 1 - match) * MathF.Pow(fit.Y, match) : MathF.Min(fit.X, fit.Y);
        }
    }

    internal bool IsSorted => OverridesSorting || UiNode.UiParent is null;

    protected override void OnEnable() => CanvasOrder.Add(this);

    protected override void OnDisable() => CanvasOrder.Remove(this);
}
