using static Velmo.Bake.Primitives;
using static Velmo.Bake.PropPalette;

namespace Velmo.Bake;

/// <summary>Small ornaments that several props share. Flat ones lie in the xy plane and face +z.</summary>
internal static class Trinkets
{
    /// <summary>A point of the unit circle, clockwise from +y by whole turns.</summary>
    public static Vector3 Clock(float turn) => new(float.SinPi(2 * turn), float.CosPi(2 * turn), 0);

    public static MeshBuilder Many(int count, Func<int, MeshBuilder> piece) =>
        MeshBuilder.Join(Enumerable.Range(0, count).Select(piece));

    /// <summary>A lathe from (radius, height) pairs.</summary>
    public static MeshBuilder Spun(Color color, int sides, params (float Radius, float Height)[] profile) =>
        Lathe(sides, [.. profile.Select(point => new Vector2(point.Radius, point.Height))]).Painted(color);

    /// <summary>A ball with its pole towards +z, so that it is roundest from the front.</summary>
    public static MeshBuilder Bead(Color color, float radius, int sides) =>
        Sphere(radius, sides).Turned(pitch: 90).Painted(color);

    /// <summary>A low cone without a back: a spot, a stud or a stone.</summary>
    public static MeshBuilder Stud(Color color, float radius, int sides, float height = 0.4f) =>
        Spun(color, sides, (radius, 0), (0, radius * height)).Turned(pitch: 90);

    /// <summary>A pillow within an outline that runs clockwise over one turn.</summary>
    public static MeshBuilder Cushion(Func<float, Vector3> outline, int corners, float thickness, bool hasBack = true)
    {
        (float Share, float Height)[] rings = hasBack ? [(0, -0.6f), (1, 0), (0, 1)] : [(1, 0), (0, 1)];
        return Sheet(corners, rings.Length - 1, (u, v) =>
        {
            (float share, float height) = rings[(int)MathF.Round(v * (rings.Length - 1))];
            return outline(1 - u) * share + Vector3.UnitZ * height * thickness;
        });
    }

    public static MeshBuilder Star(Color color, float radius, float thickness, bool hasBack = false) =>
        Cushion(turn => Clock(turn) * radius * (0.77f + 0.23f * float.CosPi(10 * turn)), 10, thickness, hasBack)
            .Painted(color);

    public static MeshBuilder Flower(Color petals, Color heart, float radius, Grain grain)
    {
        (float Turn, float Reach)[] petal = grain.IsFine
            ? [(0, 0.5f), (0.13f, 0.83f), (0.37f, 1), (0.63f, 1), (0.87f, 0.83f)]
            : [(0, 0.5f), (0.25f, 0.98f), (0.75f, 0.98f)];
        int corners = 5 * petal.Length;
        Vector3 Outline(float turn)
        {
            (int leaf, int step) = Math.DivRem((int)MathF.Round(turn * corners) % corners, petal.Length);
            return Clock((leaf + petal[step].Turn - 0.5f) / 5) * petal[step].Reach * radius;
        }

        return Cushion(Outline, corners, 0.2f * radius).Painted(petals)
            .Add(Stud(heart, 0.33f * radius, grain.Of(8)).Moved(0, 0, 0.16f * radius));
    }

    /// <summary>Grows from the origin towards +y.</summary>
    public static MeshBuilder Foliage(float length) =>
        Cushion(turn => Clock(turn) * new Vector3(0.3f, 0.5f, 0) * length, 6, 0.1f * length)
            .Moved(0, length / 2, 0).Painted(Leaf);

    /// <summary>The +x loop of a bow of width 2, over u round it and v along it.</summary>
    public static Vector3 BowLoop(float u, float v)
    {
        float along = (1 - float.CosPi(v)) / 2, cap = MathF.Sqrt(1 - MathF.Pow(along, 12));
        Vector3 round = Clock(u);
        float height = (0.13f + 0.56f * float.SinPi(along / 2)) * cap;
        float dent = 1 - 0.45f * MathF.Pow(round.X, 4) * (1 - along);
        return new Vector3(
            along * (0.9f + 0.1f * round.Y * round.Y),
            round.Y * height,
            round.X * (0.14f + 0.12f * along) * cap * dent);
    }

    /// <summary>Two loops and a knot, 2 wide.</summary>
    public static MeshBuilder Bow(Color color, Color fold, Grain grain) =>
        Sheet(grain.IsFine ? 12 : 8, grain.Of(10), BowLoop)
            .Painted(vertex => Color.Lerp(fold, color, Maths.Progress(0.1f, 0.55f, vertex.Position.X)))
            .Paired()
            .Add(Bead(color, 1, grain.Of(9)).Scaled(0.21f, 0.26f, 0.24f));

    /// <summary>A strip of cloth with some body to it, which is wide along x.</summary>
    public static MeshBuilder Strip(
        Func<float, Vector3> path, Func<float, float> halfWidth, float thickness, int segments)
    {
        const float STEP = 0.01f;
        return Sheet(6, segments + 2, (u, v) =>
        {
            float row = v * (segments + 2) - 1, t = Maths.Clamp01(row / segments);
            Vector3 ahead = Vector3.Normalize(path(MathF.Min(t + STEP, 1)) - path(MathF.Max(t - STEP, 0)));
            Vector3 face = Vector3.Normalize(Vector3.Cross(ahead, Vector3.UnitX)), round = Clock(u + 0.25f);
            float body = row < -0.5f || row > segments + 0.5f ? 0 : thickness / 2;
            return path(t) + ahead * (row - t * segments) * thickness / 2
                - Vector3.Cross(face, ahead) * round.X * halfWidth(t) + face * round.Y * body;
        });
    }

    /// <summary>Lies flat, with a star on its upper side.</summary>
    public static MeshBuilder Coin(float radius, Grain grain)
    {
        int sides = grain.Of(14);
        MeshBuilder coin = Spun(DeepGold, sides, (1, -0.14f), (1, 0.1f))
            .Add(Spun(Gold, sides, (1, 0.1f), (0.7f, 0.14f)))
            .Add(Spun(PaleGold, sides, (0.7f, 0.14f), (0, 0.1f)))
            .Add(Star(DeepGold, 0.52f, 0.05f).Turned(pitch: -90).Moved(0, 0.14f, 0));
        return coin.Scaled(radius);
    }
}
