namespace Velmo.Engine;

/// <summary>The bounds between which each particle draws a value of its own.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);
}
