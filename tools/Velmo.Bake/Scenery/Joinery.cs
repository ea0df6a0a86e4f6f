namespace Velmo.Bake;

/// <summary>The painted parts from which set pieces are put together.</summary>
internal static class Joinery
{
    /// <summary>The point at a bearing, in whole turns from z towards x.</summary>
    public static Vector3 Around(float turns, float radius = 1, float height = 0) =>
        new(float.SinPi(2 * turns) * radius, height, float.CosPi(2 * turns) * radius);

    public static MeshBuilder Many(int count, Func<int, MeshBuilder> part) =>
        MeshBuilder.Join(Enumerable.Range(0, count).Select(part));

    /// <summary>Stands on y = 0.</summary>
    public static MeshBuilder Block(Color color, float width, float height, float depth, float rounding = 0) =>
        Primitives.Box(new(width, height, depth), rounding).Moved(0, height / 2, 0).Painted(color);

    public static MeshBuilder Ball(Color color, float radius, int sides = 8) =>
        Primitives.Sphere(radius, sides).Painted(color);

    public static MeshBuilder Egg(Color color, float x, float y, float z, int sides = 10) =>
        Primitives.Ellipsoid(new(x, y, z), sides).Painted(color);

    public static MeshBuilder Rod(Color color, Vector3 from, Vector3 to, float radius, int sides = 6) =>
        Primitives.Tube(t => Vector3.Lerp(from, to, t), radius, 1, sides).Painted(color);

    /// <summary>An upright with a domed top. It reaches a little into the ground, for the sake of slopes.</summary>
    public static MeshBuilder Post(Color color, float radius, float height, int sides = 7) => Spun(
        color, sides, (radius, -0.15f), (radius, height - radius * 0.6f), (radius * 0.65f, height - radius * 0.1f),
        (0, height));

    /// <summary>Lathe work, as (radius, height) from the bottom up.</summary>
    public static MeshBuilder Spun(Color color, int sides, params (float Radius, float Height)[] profile) =>
        Primitives.Lathe(sides, [.. profile.Select(point => new Vector2(point.Radius, point.Height))]).Painted(color);

    /// <summary>A flat shape facing up, given by its outline over one turn.</summary>
    public static MeshBuilder Patch(Color middle, Color rim, int sides, Func<float, Vector3> outline)
    {
        var patch = new MeshBuilder();
        patch.AddVertex(new MeshVertex(Vector3.Zero, Vector3.UnitY, middle));
        for (int i = 0; i < sides; i++)
        {
            patch.AddVertex(new MeshVertex(outline(i / (float)sides), Vector3.UnitY, rim));
            patch.AddTriangle(0, 1 + i, 1 + (i + 1) % sides);
        }
        return patch;
    }

    public static MeshBuilder Disc(Color color, float radius, int sides = 10) =>
        Patch(color, color, sides, t => Around(t, radius));

    /// <summary>A flat convex polygon, seen from the side on which its corners run clockwise.</summary>
    public static MeshBuilder Panel(Color color, params Vector3[] corners)
    {
        var panel = new MeshBuilder();
        foreach (Vector3 corner in corners)
            panel.AddVertex(corner);
        for (int i = 2; i < corners.Length; i++)
            panel.AddTriangle(0, i - 1, i);
        return panel.Smoothed().Painted(color);
    }

    /// <summary>An upright rectangle that faces along z and stands on y = 0.</summary>
    public static MeshBuilder Pane(Color color, float width, float height) => Panel(
        color, new(-width / 2, 0, 0), new(width / 2, 0, 0), new(width / 2, height, 0), new(-width / 2, height, 0));

    /// <summary>A surface cut across u into stripes of their own colours, shaded as one piece.</summary>
    public static MeshBuilder Striped(
        int stripes, int columnsEach, int rows, Func<int, Color> color, Func<float, float, Vector3> surface)
    {
        const float STEP = 0.002f;
        MeshVertex At(float u, float v)
        {
            float inner = Math.Clamp(v, 5 * STEP, 1 - 5 * STEP);
            Vector3 alongU = surface(u + STEP, inner) - surface(u - STEP, inner);
            Vector3 alongV = surface(u, inner + STEP) - surface(u, inner - STEP);
            return new(surface(u, v), Vector3.Cross(alongU, alongV).UnitOr(Vector3.UnitY), Color.White);
        }

        return Many(stripes, stripe => Primitives
            .Lattice(columnsEach, rows, (x, y) => At((stripe + x / (float)columnsEach) / stripes, y / (float)rows))
            .Welded().Painted(color(stripe)));
    }

    /// <summary>Overlapping balls of leaves, each lit from above, without what they hide of each other.</summary>
    public static MeshBuilder Clump(Color dark, Color light, int sides, params (Vector3 Centre, float Radius)[] lobes)
    {
        float foot = lobes.Min(lobe => lobe.Centre.Y), top = lobes.Max(lobe => lobe.Centre.Y + lobe.Radius);
        return MeshBuilder.Join(lobes.Select(lobe => Primitives.Sphere(lobe.Radius, sides).Moved(lobe.Centre)
            .Without(point => point.Y < 0
                || lobes.Any(other => Vector3.Distance(point, other.Centre) < other.Radius * 0.88f))
            .Painted(vertex => Color.Lerp(
                dark, light, 0.3f + 0.3f * vertex.Normal.Y + 0.4f * Maths.Progress(foot, top, vertex.Position.Y)))));
    }

    public static MeshBuilder Graded(this MeshBuilder mesh, Color low, float from, Color high, float to) =>
        mesh.Painted(vertex => Color.Lerp(low, high, Maths.Progress(from, to, vertex.Position.Y)));

    /// <summary>Bends the normals upwards, so that thin things take the light as the ground under them does.</summary>
    public static MeshBuilder SkyLit(this MeshBuilder mesh, float amount = 1) => mesh.Mapped(vertex =>
        vertex with { Normal = Vector3.Lerp(vertex.Normal, Vector3.UnitY, amount).UnitOr(Vector3.UnitY) });

    /// <summary>Lets foliage swing in the wind, from not at all at 0 to fully at 1.</summary>
    public static MeshBuilder Swaying(this MeshBuilder mesh, Func<Vector3, float> looseness) =>
        mesh.Painted(vertex => vertex.Color.WithAlpha(1 - Maths.Clamp01(looseness(vertex.Position))));

    /// <summary>The line of a rope that hangs between two points.</summary>
    public static Func<float, Vector3> Slung(Vector3 from, Vector3 to, float sag) =>
        t => Vector3.Lerp(from, to, t) - Vector3.UnitY * sag * 4 * t * (1 - t);
}
