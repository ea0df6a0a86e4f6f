namespace Velmo.Engine;

/// <summary>
/// A point of a rectangle, or a strip along one of its edges, in fractions from the lower left corner.
/// </summary>
public readonly record struct Anchor(Vector2 Min, Vector2 Max)
{
    public static readonly Anchor TopLeft = new(0, 1), Top = new(0.5f, 1), TopRight = new(1, 1);
    public static readonly Anchor Left = new(0, 0.5f), Center = new(0.5f, 0.5f), Right = new(1, 0.5f);
    public static readonly Anchor BottomLeft = new(0, 0), Bottom = new(0.5f, 0), BottomRight = new(1, 0);

    public static readonly Anchor TopEdge = new(Vector2.UnitY, Vector2.One);
    public static readonly Anchor BottomEdge = new(Vector2.Zero, Vector2.UnitX);
    public static readonly Anchor RightEdge = new(Vector2.UnitX, Vector2.One);
    public static readonly Anchor Fill = new(Vector2.Zero, Vector2.One);

    public Anchor(float x, float y) : this(new Vector2(x, y), new Vector2(x, y)) { }

    public Vector2 Middle => (Min + Max) / 2;
}
