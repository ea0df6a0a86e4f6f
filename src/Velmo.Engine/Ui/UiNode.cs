namespace Velmo.Engine;

/// <summary>
/// A rectangle of the interface, in reference pixels with y up; its local space has the origin at its centre. Layout
/// decides its size and place. Shift, scale, angle and alpha apply on top of that, so animating them moves nothing
/// else.
/// </summary>
public sealed partial class UiNode(string name = "") : Node(name), IUiElement
{
    public Vector2 Shift { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Angle { get; set; }

    /// <summary>The point that scaling and turning leave in place, as a fraction of the rectangle.</summary>
    public Vector2 Origin { get; set; } = new(0.5f);

    /// <summary>Fades this node and everything under it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Hides, and keeps taps from, whatever part of the children lies outside this rectangle.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>
    /// The size that layout gives it. Like the rest of its geometry, this is up to date whenever read.
    /// </summary>
    public Vector2 Size
    {
        get
        {
            EnsureLayout();
            return Placement.Size;
        }
    }

    public Rect LocalRect => Centered(Size);

    /// <summary>Takes local points to screen pixels.</summary>
    public Matrix3x2 ScreenMatrix
    {
        get
        {
            EnsureLayout();
            return PlacedScreenMatrix;
        }
    }

    /// <summary>The bounds in screen pixels.</summary>
    public Rect ScreenRect => LocalRect.Transform(ScreenMatrix);

    /// <summary>The centre in screen pixels. Setting it changes <see cref="Offset"/>.</summary>
    public Vector2 ScreenPosition
    {
        get => ScreenMatrix.Translation;
        set
        {
            if (UiParent is { } parent)
                Offset += parent.ScreenToLocal(value) - parent.ScreenToLocal(ScreenPosition);
        }
    }

    public UiNode? UiParent => Parent as UiNode;

    UiNode IUiElement.UiNode => this;

    internal Rect PlacedRect => Centered(Placement.Size);

    internal float OwnAlpha => Find<UiGroup>() is { Enabled: true } group ? Alpha * group.Alpha : Alpha;

    internal Matrix3x2 ToParent
    {
        get
        {
            Vector2 origin = (Origin - new Vector2(0.5f)) * Placement.Size;
            Matrix3x2 matrix = Matrix3x2.CreateScale(Scale, origin);
            if (Angle != 0)
                matrix *= Matrix3x2.CreateRotation(Angle * Maths.DegreesToRadians, origin);
            matrix.Translation += Placement.Center + Offset + Shift;
            return matrix;
        }
    }

    private Matrix3x2 PlacedScreenMatrix =>
        ToParent * (UiParent?.PlacedScreenMatrix ?? Matrix3x2.CreateScale(Find<Canvas>()?.Scale ?? 1));

    /// <summary>Zero for a node that is scaled flat.</summary>
    public Vector2 ScreenToLocal(Vector2 point) =>
        Matrix3x2.Invert(ScreenMatrix, out Matrix3x2 inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

    private static Rect Centered(Vector2 size) => Rect.Between(-size / 2, size / 2);
}
