namespace Velmo.Engine;

public enum Shading
{
    Matte,

    /// <summary>Soft and warm in the shade, with a velvety rim.</summary>
    Skin,

    Gloss,

    Unlit,

    /// <summary>Two-sided and swaying: a vertex of alpha 1 stands still, one of alpha 0 swings furthest.</summary>
    Foliage,

    /// <summary>Its vertex colours are data: see <see cref="WaterVertex"/>.</summary>
    Water,

    /// <summary>Unlit and two-sided, and as translucent as its vertices' alpha.</summary>
    Glow,
}

/// <summary>How a surface takes the light.</summary>
/// <param name="Tint">Multiplies the vertex colours.</param>
public sealed record Material(Shading Shading, Color Tint)
{
    public static readonly Material Matte = new(Shading.Matte, Color.White);

    /// <summary>The name picks the shading. What follows a dot is ignored, as modelling programs number copies so.</summary>
    public static Material Named(string? name, Color tint) => new(
        Enum.GetValues<Shading>().FirstOrDefault(
            shading => shading.ToString().Equals(name?.Split('.')[0], StringComparison.OrdinalIgnoreCase)),
        tint);
}
