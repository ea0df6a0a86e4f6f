namespace Velmo.Bake;

/// <summary>Every line along which a mesh passes through the surface of the sea.</summary>
internal sealed class Waterline
{
    private readonly List<(Vector3 Start, Vector3 Way, Vector3 Outwards)> _stretches = [];

    public Waterline(IEnumerable<MeshBuilder> meshes, float level)
    {
        foreach (MeshBuilder mesh in meshes)
        {
            foreach ((int A, int B, int C) t in mesh.Triangles)
            {
                Vector3 a = mesh.Vertices[t.A].Position, b = mesh.Vertices[t.B].Position;
                Vector3 c = mesh.Vertices[t.C].Position;
                if (Crossings(level, a, b, c, a).ToArray() is [Vector3 start, Vector3 end] && start != end)
                    _stretches.Add((start, end - start, mesh.Facing(t).Flat().UnitOr(default)));
            }
        }
    }

    /// <summary>How far a point on the surface is from the nearest shore; negative behind it.</summary>
    public float Distance(Vector3 point)
    {
        // Two stretches are equally near at their shared corner; the one that faces the point decides the side.
        const float TIE = 1e-3f;
        float nearest = float.MaxValue, side = 1;
        foreach ((Vector3 start, Vector3 way, Vector3 outwards) in _stretches)
        {
            Vector3 offset = point - start;
            offset -= way * Maths.Clamp01(Vector3.Dot(offset, way) / way.LengthSquared());
            float distance = offset.Length();
            if (distance > nearest + TIE)
                continue;
            float facing = Vector3.Dot(offset, outwards);
            if (distance < nearest - TIE || MathF.Abs(facing) > MathF.Abs(side))
                side = facing;
            nearest = MathF.Min(nearest, distance);
        }
        return MathF.CopySign(nearest, side);
    }

    private static IEnumerable<Vector3> Crossings(float level, params Vector3[] path) => path.Zip(path.Skip(1))
        .Where(edge => edge.First.Y < level != edge.Second.Y < level)
        .Select(edge => Vector3.Lerp(edge.First, edge.Second, Maths.Progress(edge.First.Y, edge.Second.Y, level)));
}
