namespace Velmo.Bake;

/// <summary>Plain white meshes. Unless given points, they are centred on the origin with y as their axis.</summary>
internal static class Primitives
{
    public static MeshBuilder Sphere(float radius, int sides = 12) => Ellipsoid(new Vector3(radius), sides);

    public static MeshBuilder Ellipsoid(Vector3 radii, int sides = 12) =>
        Lathe(sides, Curves.Sample(Math.Max(2, sides * 2 / 3), t => new Vector2(float.SinPi(t), -float.CosPi(t))))
            .Mapped(vertex => vertex with { Normal = Vector3.Normalize(vertex.Position) })
            .Scaled(radii.X, radii.Y, radii.Z);

    /// <summary>12 triangles, or 44 with softly shaded bevels when <paramref name="rounding"/> is given.</summary>
    public static MeshBuilder Box(Vector3 size, float rounding = 0)
    {
        var box = new MeshBuilder();
        Vector3[] axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        Vector3 core = size / 2 - new Vector3(rounding);
        int Corner(Vector3 corner, Vector3 normal) => box.AddVertex(corner * core + normal * rounding, normal);
        for (int i = 0; i < 24; i++)
        {
            // Each of the 24 corners of the faces adds its share, so that nothing is added twice.
            float side = i < 12 ? 1 : -1;
            Vector3 n = axes[i / 4 % 3] * side, u = axes[(i / 4 + 1) % 3] * side, v = axes[(i / 4 + 2) % 3];
            for (int turn = 0; turn < i % 4; turn++)
                (u, v) = (v, -u);
            if (i % 4 == 0)
                box.AddQuad(Corner(n + u + v, n), Corner(n - u + v, n), Corner(n - u - v, n), Corner(n + u - v, n));
            if (rounding <= 0)
                continue;
            box.AddTriangle(Corner(n + u + v, n), Corner(n + u - v, n), Corner(n + u - v, u));
            if (n.X != 0)
                box.AddTriangle(Corner(n + u + v, n), Corner(n + u + v, u), Corner(n + u + v, v));
        }
        return rounding > 0 ? box.Welded() : box;
    }

    /// <summary>Stands on y = 0. A top radius of 0 makes a cone.</summary>
    public static MeshBuilder Cylinder(float bottomRadius, float topRadius, float height, int sides = 12)
    {
        Vector2 foot = new(bottomRadius, 0), rim = new(topRadius, height);
        return Lathe(sides, Vector2.Zero, foot, foot, rim, rim, new Vector2(0, height));
    }

    public static MeshBuilder Torus(float radius, float tubeRadius, int sides = 20, int tubeSides = 8) =>
        Lathe(sides, Curves.Sample(tubeSides, t =>
            new Vector2(radius, 0) + new Vector2(float.CosPi(2 * t), float.SinPi(2 * t)) * tubeRadius));

    /// <summary>
    /// Spins a profile of (radius, height) points about the y axis. List the outside from the bottom up, and give a
    /// point twice for a hard edge.
    /// </summary>
    public static MeshBuilder Lathe(int sides, params Vector2[] profile)
    {
        var mesh = new MeshBuilder();
        for (int start = 0, end = 1; end <= profile.Length; end++)
        {
            if (end < profile.Length && profile[end] != profile[end - 1])
                continue;
            Vector2[] run = profile[start..end];
            start = end;
            if (run.Length < 2)
                continue;
            mesh.Add(Sheet(sides, run.Length - 1, (u, v) =>
            {
                Vector2 point = run[(int)MathF.Round(v * (run.Length - 1))];
                return new Vector3(point.X * float.SinPi(2 * u), point.Y, point.X * float.CosPi(2 * u));
            }));
        }
        return mesh;
    }

    /// <summary>A tube along a path from 0 to 1. Its ends are open unless the radius comes down to 0 there.</summary>
    public static MeshBuilder Tube(Func<float, Vector3> path, Func<float, float> radius, int segments, int sides = 6)
    {
        Vector3[] centres = Curves.Sample(segments, path);
        var frames = new (Vector3 Side, Vector3 Across)[centres.Length];
        Vector3 side = Vector3.Zero;
        for (int i = 0; i <= segments; i++)
        {
            // Carrying the last ring's side along keeps the tube from twisting.
            Vector3 ahead = Vector3.Normalize(centres[Math.Min(i + 1, segments)] - centres[Math.Max(i - 1, 0)]);
            if (i == 0)
                side = MathF.Abs(ahead.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX;
            side = Vector3.Normalize(side - ahead * Vector3.Dot(side, ahead));
            frames[i] = (side, Vector3.Cross(ahead, side));
        }
        return Sheet(sides, segments, (u, v) =>
        {
            int i = (int)MathF.Round(v * segments);
            return centres[i]
                + (frames[i].Side * float.CosPi(2 * u) + frames[i].Across * float.SinPi(2 * u)) * radius(v);
        });
    }

    public static MeshBuilder Tube(Func<float, Vector3> path, float radius, int segments, int sides = 6) =>
        Tube(path, _ => radius, segments, sides);

    /// <summary>
    /// Any smooth surface over u and v from 0 to 1. It faces along the cross product of its u and v directions, and is
    /// welded wherever it meets itself.
    /// </summary>
    public static MeshBuilder Sheet(int columns, int rows, Func<float, float, Vector3> surface) =>
        Lattice(columns, rows, (column, row) =>
            new MeshVertex(
                surface(column / (float)columns, row / (float)rows), default, Color.White)).Welded().Smoothed();

    /// <summary>
    /// Quads between vertices given by column and row, both counted from 0 up to and including the number.
    /// </summary>
    public static MeshBuilder Lattice(int columns, int rows, Func<int, int, MeshVertex> vertex)
    {
        var mesh = new MeshBuilder();
        for (int row = 0; row <= rows; row++)
        {
            for (int column = 0; column <= columns; column++)
            {
                int last = mesh.AddVertex(vertex(column, row));
                if (row > 0 && column > 0)
                    mesh.AddQuad(last - columns - 2, last - columns - 1, last, last - 1);
            }
        }
        return mesh;
    }
}
