namespace Velmo.Engine;

/// <summary>A rectangle from its lower left corner; y points up.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public static readonly Rect Unit = new(0, 0, 1, 1);

    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size / 2;

    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public bool Contains(Vector2 point) => point.X >= X && point.X < X + Width && point.Y >= Y && point.Y < Y + Height;

    /// <summary>The common part, which has no area when the two lie apart.</summary>
    public Rect Intersect(Rect other)
    {
        Vector2 min = Vector2.Max(Min, other.Min);
        return Between(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }

    public bool Overlaps(Rect other) => Intersect(other) is { Width: > 0, Height: > 0 };

    /// <summary>
    /// A rectangle of another size, aligned in this one: 0 is the left or bottom, 1 the right or top.
    /// </summary>
    public Rect Place(Vector2 size, Vector2 alignment) =>
        new(X + (Width - size.X) * alignment.X, Y + (Height - size.Y) * alignment.Y, size.X, size.Y);

    /// <summary>The bounds of the transformed corners.</summary>
    public Rect Transform(Matrix3x2 matrix)
    {
        Vector2 center = Vector2.Transform(Center, matrix);
        Vector2 reach = (Vector2.Abs(matrix.X) * Width + Vector2.Abs(matrix.Y) * Height) / 2;
        return Between(center - reach, center + reach);
    }

    public Rect Grow(Insets by) => Shrink(by * -1);

    public Rect Shrink(Insets by) =>
        new(X + by.Left, Y + by.Bottom, Width - by.Left - by.Right, Height - by.Bottom - by.Top);
}
