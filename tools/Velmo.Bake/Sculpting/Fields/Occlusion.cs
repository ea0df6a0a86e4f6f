namespace Velmo.Bake;

/// <summary>Soft shade in creases and under overhangs, baked into the vertex colours.</summary>
internal static class Occlusion
{
    private const int STEPS = 5;

    /// <summary>
    /// How enclosed a surface point is by whatever lies within reach: 0 in the open, 1 deep in a crease.
    /// </summary>
    public static float At(Shape surroundings, Vector3 point, Vector3 normal, float reach)
    {
        float blocked = 0;
        for (int step = 1; step <= STEPS; step++)
        {
            float away = reach * step / STEPS;
            blocked += Math.Clamp(1 - surroundings.Distance(point + normal * away) / away, 0, 1);
        }
        return blocked / STEPS;
    }

    /// <summary>
    /// Multiplies the colours by <paramref name="shade"/> where enclosed. A tinted shade looks sunnier.
    /// </summary>
    public static MeshBuilder Occluded(this MeshBuilder mesh, Shape surroundings, float reach, Color shade) =>
        mesh.Painted(vertex =>
            Color.Lerp(vertex.Color, vertex.Color * shade, At(surroundings, vertex.Position, vertex.Normal, reach)));

    /// <summary>Shades what is close to the ground at y = 0, which seats a prop without a distance field.</summary>
    public static MeshBuilder Grounded(this MeshBuilder mesh, float height, Color shade) =>
        mesh.Painted(vertex =>
            Color.Lerp(vertex.Color * shade, vertex.Color, Maths.SmoothStep(0, height, vertex.Position.Y)));
}
