using static Velmo.Bake.Joinery;
using static Velmo.Bake.SceneryPalette;

namespace Velmo.Bake;

/// <summary>Things that run from point to point. They are made in their place.</summary>
internal static class Fences
{
    /// <summary>Knee-high, so that the feeding camera passes over it.</summary>
    public static IEnumerable<MeshBuilder> Roped(Vector3[] posts, Color wood, Color rope) => posts.Select((post, i) =>
    {
        var knot = new Vector3(0, 0.36f, 0);
        MeshBuilder span = Post(wood, 0.06f, 0.48f + 0.05f * Noise.Hash(i)).Grounded(0.4f, Shade)
            .Add(Spun(rope, 7, (0.072f, 0.33f), (0.072f, 0.39f))).Turned(roll: Noise.Between(-4, 4, i)).Moved(post);
        return i == 0 ? span
            : span.Add(Primitives.Tube(Slung(posts[i - 1] + knot, post + knot, 0.13f), 0.02f, 5, 4).Painted(rope));
    });

    public static IEnumerable<MeshBuilder> Railing(Vector3[] posts, float height) => posts.Select((post, i) =>
    {
        MeshBuilder span = Post(Cream, 0.06f, height, 6).Moved(post);
        return i == 0 ? span : span.Add(Many(2, rail =>
            Rod(Cream, posts[i - 1], post, 0.028f, 4).SkyLit(0.4f).Moved(0, height * (0.38f + 0.38f * rail), 0)));
    });

    public static SetPiece Bunting(Vector3 from, Vector3 to, float sag)
    {
        const float SPACING = 0.55f;
        Func<float, Vector3> line = Slung(from, to, sag);
        int flags = (int)(Vector3.Distance(from, to) / SPACING);
        MeshBuilder pennants = Many(flags, i =>
        {
            Vector3 left = line((i + 0.15f) / flags), right = line((i + 0.85f) / flags);
            return Panel(Bright(i), left, right, (left + right) / 2 + new Vector3(0.03f, -0.42f, 0.04f))
                .Swaying(point => 2 * (MathF.Min(left.Y, right.Y) - point.Y));
        });
        return new((Primitives.Tube(line, 0.013f, 12, 3).Painted(Cream).Add(pennants).SkyLit(0.8f), Shading.Foliage));
    }

    /// <summary>Loose boards across a path.</summary>
    public static MeshBuilder Boardwalk(Func<float, Vector3> path, int boards, float width) => Many(boards, i =>
    {
        float t = i / (float)boards;
        return Block(Color.Lerp(Timber, Pale(Timber), Noise.Hash(i)), width, 0.07f, 0.3f)
            .Turned(yaw: Noise.Between(-3, 3, i, 1)).Turned(Rotations.Look(path(t + 0.01f) - path(t))).Moved(path(t));
    });

    /// <summary>A landing stage on piles that runs out along z.</summary>
    public static MeshBuilder Jetty(float length) =>
        Boardwalk(t => new(0, 0.35f, length * t), (int)(length / 0.34f), 1.3f)
            .Add(Many(4, i => Post(Bark, 0.08f, 0.95f).Moved(0.65f, -0.25f, (length - 0.3f) * i / 3)).Paired());
}
