namespace Velmo.Bake;

/// <summary>A thing to put in an area. It stands on its origin and its front looks along z.</summary>
internal sealed class SetPiece(params (MeshBuilder Mesh, Shading Shading)[] parts)
{
    public IReadOnlyList<(MeshBuilder Mesh, Shading Shading)> Parts => parts;

    public static implicit operator SetPiece(MeshBuilder mesh) => new((mesh, Shading.Matte));

    public SetPiece With(MeshBuilder mesh, Shading shading) => new([.. parts, (mesh, shading)]);

    public SetPiece Placed(Vector3 position, float yaw, float scale) => new([.. parts.Select(part =>
        (part.Mesh.Scaled(scale).Turned(yaw: yaw).Moved(position), part.Shading))]);

    /// <summary>The box around what is solid below a height, or null when nothing is.</summary>
    public Bounds? SolidBelow(float height)
    {
        Vector3[] points =
        [
            .. parts.Where(part => part.Shading != Shading.Foliage).SelectMany(part => part.Mesh.Vertices)
                .Select(vertex => vertex.Position).Where(point => point.Y < height),
        ];
        return points.Length > 0 ? Bounds.Around(points) : null;
    }
}
