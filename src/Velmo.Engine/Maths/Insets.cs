namespace Velmo.Engine;

/// <summary>A distance inwards from each edge of a rectangle.</summary>
public readonly record struct Insets(float Left, float Bottom, float Right, float Top)
{
    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    public static implicit operator Insets(float all) => new(all, all);
}
