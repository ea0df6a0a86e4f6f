namespace Velmo.Engine;

/// <summary>How a surface takes the light.</summary>
/// <param name="Tint">Multiplies the vertex colours.</param>
public sealed record Material(Shading Shading, Color Tint)
{
    /// <summary>
    /// The name picks the shading. What follows a dot is ignored, as modelling programs number copies so.
    /// </summary>
    public static Material Named(string? name, Color tint) => new(
        Enum.GetValues<Shading>().FirstOrDefault(
            shading => shading.ToString().Equals(name?.Split('.')[0], StringComparison.OrdinalIgnoreCase)),
        tint);
}
