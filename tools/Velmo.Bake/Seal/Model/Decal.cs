namespace Velmo.Bake;

/// <summary>
/// A place on a shape where markings are drawn as small meshes of their own, which keeps their outlines clean however
/// coarse the skin is. Its coordinates run right (+x on the face) and up along the surface.
/// </summary>
internal sealed class Decal
{
    private readonly Shape _shape;
    private readonly Vector3 _centre, _right, _up;
    private readonly float _scale;

    public Decal(Shape shape, Vector3 centre, Vector3 up, float scale)
    {
        (_shape, _centre, _scale) = (shape, centre, scale);
        Vector3 normal = shape.Normal(centre, 0.02f * scale);
        _right = Vector3.Normalize(Vector3.Cross(up, normal));
        _up = Vector3.Cross(normal, _right);
    }

    /// <summary>
    /// Concentric rings round a centre vertex. The function is given a point of the unit disc and its ring's number,
    /// which is 0 for the centre.
    /// </summary>
    public static MeshBuilder Disc(int sides, float[] radii, Func<Vector2, int, MeshVertex> vertex)
    {
        var disc = new MeshBuilder();
        disc.AddVertex(vertex(Vector2.Zero, 0));
        for (int ring = 0; ring < radii.Length; ring++)
        {
            int first = disc.Vertices.Count;
            for (int side = 0; side < sides; side++)
            {
                (float sin, float cos) = float.SinCosPi(2f * side / sides);
                disc.AddVertex(vertex(new Vector2(cos, sin) * radii[ring], ring + 1));
            }
            for (int side = 0; side < sides; side++)
            {
                int a = first + side, b = first + (side + 1) % sides;
                if (ring == 0)
                    disc.AddTriangle(0, a, b);
                else
                    disc.AddQuad(a - sides, a, b, b - sides);
            }
        }
        return disc;
    }

    /// <summary>A line that lies on a shape along a path near its surface.</summary>
    public static MeshBuilder Stroke(
        Shape shape, Func<float, Vector3> path, Func<float, float> halfWidth, int segments, float lift)
    {
        Vector3[] points = Curves.Sample(segments, t => shape.Project(path(t)));
        return Primitives.Lattice(1, segments, (edge, i) =>
        {
            Vector3 normal = shape.Normal(points[i]);
            Vector3 ahead = points[Math.Min(i + 1, segments)] - points[Math.Max(i - 1, 0)];
            Vector3 aside = Vector3.Normalize(Vector3.Cross(ahead, normal)) * halfWidth(i / (float)segments);
            return new MeshVertex(points[i] + aside * (2 * edge - 1) + normal * lift, normal, Color.White);
        });
    }

    /// <summary>A vertex above the surface that is shaded like the surface below it.</summary>
    public MeshVertex At(Vector2 place, float lift, Color color)
    {
        Vector3 point = _shape.Project(_centre + (_right * place.X + _up * place.Y) * _scale);
        Vector3 normal = _shape.Normal(point);
        return new MeshVertex(point + normal * lift * _scale, normal, color);
    }
}
