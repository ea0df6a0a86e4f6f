namespace Velmo.Bake;

/// <summary>Meshes the water around an area, out to the horizon.</summary>
internal static class Sea
{
    // From this depth on the water hides its bed, so rocks and boats in the open sea need none.
    private const float OPAQUE_DEPTH = 1.05f;

    private const float HORIZON = 500;
    private const float FINEST_EDGE = 0.08f;
    private const float DROP_OFF = 0.7f;

    /// <param name="terrain">Its bed and its level.</param>
    /// <param name="shores">Whatever may stand in the water.</param>
    /// <param name="isCovered">Where the water could not be seen.</param>
    public static MeshBuilder Mesh(Terrain terrain, MeshBuilder[] shores, Func<Vector3, bool> isCovered)
    {
        var waterline = new Waterline(shores, terrain.SeaLevel);
        bool IsTooCoarse(Vector3 a, Vector3 b)
        {
            Vector3 middle = (a + b) / 2;
            float length = Vector3.Distance(a, b), range = MathF.Max(middle.Length(), 5);
            return length > FINEST_EDGE * range && length > 1.2f * MathF.Abs(waterline.Distance(middle));
        }

        Color Sounding(MeshVertex vertex)
        {
            float offshore = waterline.Distance(vertex.Position);
            float bed = terrain.SeaLevel - terrain.Height(vertex.Position.X, vertex.Position.Z);
            bool isAshore = bed < 0 || offshore < 0 && shores.Any(mesh => Covers(mesh, vertex.Position));
            offshore = MathF.CopySign(offshore, isAshore ? -1 : 1);
            float depth = MathF.Min(bed, OPAQUE_DEPTH + DROP_OFF * MathF.Max(offshore, 0));
            return Color.FromLinear(WaterVertex.Encode(depth, offshore));
        }

        return Surveying.Web(3, HORIZON, 28, 20).Moved(0, terrain.SeaLevel, 0).Divided(IsTooCoarse).Without(isCovered)
            .Painted(Sounding);
    }

    private static bool Covers(MeshBuilder mesh, Vector3 point) => mesh.TopAt(point.X, point.Z) > point.Y;
}
