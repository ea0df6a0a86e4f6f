using static Velmo.Engine.Maths;

namespace Velmo.Bake;

/// <summary>
/// Slits the skin along the lips and sews a pink pouch in behind them. Places are in the head's space.
/// </summary>
internal sealed class SealMouth(SealBody body, SealWeights weights)
{
    /// <summary>
    /// How far the lip joint drops as the mouth begins to open. It draws the lower lip out of the cleft between the
    /// whisker pads, so that the mouth is round however little it is open.
    /// </summary>
    public const float LIP_DROP = 0.1f;

    private const float HALF_WIDTH = 0.066f, PAD = 0.045f, FRONT = 0.17f;

    /// <summary>The pouch from the upper lip round to the lower one.</summary>
    private static readonly (float Up, float Back, float Jaw, Color Color)[] Lining =
    [
        (0, 0, 0, Color.Hex(0x6E2A3C)),
        (0.016f, 0.06f, 0, Color.Hex(0x7D2C42)),
        (0.008f, 0.046f, 0.95f, Color.Hex(0x93364F)),
        (0.024f, 0.034f, 1, Color.Hex(0xFF8E9C)),
        (0.019f, 0.014f, 1, Color.Hex(0xFFA5AC)),
        (0.004f, 0.007f, 1, Color.Hex(0xE06A80)),
        (0, 0, 1, Color.Hex(0x8A3A4C)),
    ];

    /// <summary>The height of the line between the lips: a curve under each whisker pad.</summary>
    public static float Lip(float x) => -0.076f - 0.023f * float.SinPi(MathF.Min(MathF.Abs(x) / (2 * PAD), 1));

    /// <summary>How much a point of the skin follows the jaw, and how much the lip.</summary>
    public static Vector2 Shares(Vector3 point)
    {
        float below = Lip(point.X) - point.Y;
        float reach = SmoothStep(0.2f, 0.04f, below) * SmoothStep(0.06f, 0.2f, point.Z);
        return below <= 1e-4f ? default : Gape(point.X, below) * reach;
    }

    /// <returns>The skin, bound to the joints, and the pouch.</returns>
    public (MeshBuilder Skin, MeshBuilder Pouch) Open(MeshBuilder closed)
    {
        float AboveLip(Vector3 point) => body.ToHead(point).Y - Lip(body.ToHead(point).X);
        MeshBuilder skin = closed
            .Cut(AboveLip, point => body.ToHead(point) is { X: > -HALF_WIDTH and < HALF_WIDTH, Z: > FRONT })
            .Bound(weights.At);
        int[] upperLip = [.. Enumerable.Range(closed.Vertices.Count, skin.Vertices.Count - closed.Vertices.Count)
            .OrderBy(index => skin.Vertices[index].Position.X)];
        Vector2 Drop(int i) => i == 0 || i == upperLip.Length - 1
            ? default
            : Gape(body.ToHead(skin.Vertices[upperLip[i]].Position).X, 0);

        var lowerLip = new Dictionary<int, int>();
        for (int i = 0; i < upperLip.Length; i++)
        {
            MeshVertex vertex = skin.Vertices[upperLip[i]];
            skin.Vertices[upperLip[i]] = vertex with { Weights = weights.At(vertex.Position, default) };
            lowerLip[upperLip[i]] = skin.AddVertex(vertex with { Weights = weights.At(vertex.Position, Drop(i)) });
        }

        int Lowered(int index) => lowerLip.GetValueOrDefault(index, index);
        bool IsBelow(int index) => index < closed.Vertices.Count && AboveLip(skin.Vertices[index].Position) < 0;
        for (int i = 0; i < skin.Triangles.Count; i++)
        {
            (int a, int b, int c) = skin.Triangles[i];
            if (IsBelow(a) || IsBelow(b) || IsBelow(c))
                skin.Triangles[i] = (Lowered(a), Lowered(b), Lowered(c));
        }

        MeshBuilder pouch = Primitives.Lattice(upperLip.Length - 1, Lining.Length - 1, (column, row) =>
        {
            (float up, float back, float jaw, Color color) = Lining[^(row + 1)];
            Vector3 lip = skin.Vertices[upperLip[column]].Position;
            float depth = Drop(column).X;
            Vector3 position =
                lip + new Vector3(0, up * depth * depth, -back * MathF.Sqrt(depth)) * body.Build.HeadScale;
            // One normal for the whole pouch lights it like the face, so that it never turns into a black hole.
            return new MeshVertex(
                position, Vector3.Normalize(new Vector3(0, 0.4f, 1)), color)
            { Weights = weights.At(lip, Drop(column) * jaw) };
        });
        return (skin, pouch);
    }

    private static Vector2 Gape(float x, float below)
    {
        float across = x / (HALF_WIDTH + 0.9f * below), round = MathF.Max(0, 1 - across * across);
        float cleft = MathF.Abs(x) < PAD ? (Lip(x) - Lip(PAD)) / LIP_DROP * SmoothStep(0.06f, 0, below) : 0;
        return new Vector2(0.76f * MathF.Pow(round, float.Lerp(0.65f, 1.6f, SmoothStep(0, 0.06f, below))), cleft);
    }
}
