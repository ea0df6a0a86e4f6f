namespace Velmo.Engine;

/// <summary>A distance inwards from each edge of a rectangle.</summary>
public readonly record struct Insets(float Left, float Bottom, float Right, float Top)
{
    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    /// <summary>What the two sides of each axis take together.</summary>
    public Vector2 Total => new(Left + Right, Bottom + Top);

    public static Insets operator *(Insets a, float by) => new(a.Left * by, a.Bottom * by, a.Right * by, a.Top * by);

    public static implicit operator Insets(float all) => new(all, all);
}
