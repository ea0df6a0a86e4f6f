/*
 * Models the nose, lip lines and whiskers on the closed face. Each is placed by casting onto the
 * skin with OnFace and sized by the head's scale; lips and whiskers are made on the right and
 * mirrored. SealModel binds them rigidly to the head bone, so they do not follow the jaw.
 */
namespace Velmo.Bake;

/// <summary>The nose, the line of the lips and the whiskers.</summary>
internal sealed class SealMuzzle(SealBody body, Detail detail)
{
    private static readonly Color Ink = Color.Hex(0x2A2430), Sheen = Color.Hex(0x8D8496);
    /// <summary>
    /// Direction of a highlight baked into the nose's vertex colours: the sheen starts where a
    /// normal is within about 44 degrees of it.
    /// </summary>
    private static readonly Vector3 Light = Vector3.Normalize(new Vector3(0.15f, 0.8f, 0.6f));

    private float Scale => body.Build.HeadScale;

    public static Vector3 NoseAt(SealBody body) => body.OnFace(0, -0.031f);

    /// <summary>A rounded triangle, point down.</summary>
    public MeshBuilder Nose() => Primitives.Sphere(1, detail.Pick(16, 7, 5))
        .Turned(pitch: 90)
        .Warped(p => new Vector3(p.X * 0.031f * (1 + 0.38f * p.Y), p.Y * 0.021f - 0.003f * p.Y * p.Y, p.Z * 0.019f))
        .Trimmed(centre => centre.Z > -0.012f)
        .Turned(pitch: -22)
        .Scaled(Scale)
        .Moved(NoseAt(body))
        .Painted(vertex => Color.Lerp(Ink, Sheen, Maths.SmoothStep(0.72f, 1, Vector3.Dot(vertex.Normal, Light))));

    public MeshBuilder Lips()
    {
        const float CORNER = 0.084f;
        float radius = 0.003f * Scale * detail.Boldness;
        MeshBuilder Line(Func<float, Vector3> path, Func<float, float> width, int segments) => detail == Detail.Near
            ? Primitives.Tube(path, width, segments, sides: 5)
            : Decal.Stroke(body.Whole, path, width, segments, lift: 0.003f);

        Vector3 OnLips(float x, float y) => body.OnFace(x, y) + Vector3.UnitZ * 0.5f * radius;
        // Runs from the middle to one corner: the height goes from -0.076 down to -0.099 at x =
        // 0.045, then up to about -0.081 at the corner, where the line thins.
        MeshBuilder smile = Line(
            t => OnLips(t * CORNER, SealMouth.Lip(t * CORNER)),
            t => radius * (t < 1 ? 1 : 0.4f),
            detail.Pick(12, 5, 2));
        MeshBuilder cleft =
            Line(t => OnLips(0, float.Lerp(-0.04f, SealMouth.Lip(0) - 0.002f, t)), _ => radius, detail.Pick(3, 2, 1));
        // The cleft lies on the mirror plane, so it is added after pairing; otherwise it would be
        // doubled.
        return smile.Paired().Add(cleft).Painted(Ink);
    }

    public MeshBuilder Whiskers(Coat coat)
    {
        // Returning here also keeps the zero segments picked below for Far from reaching Tube.
        if (detail == Detail.Far)
            return new MeshBuilder();

        MeshBuilder Whisker(float x, float y, float fan, float length)
        {
            Vector3 root = body.OnFace(x, y);
            // Sideways travel is even, while the other two terms bend it: the whisker leans
            // forward until t = 1/3, and its tip ends behind the root by a tenth of its length.
            return Primitives.Tube(
                t => root + new Vector3(t, t * (fan - 0.2f * t), t * (0.2f - 0.3f * t)) * length * Scale,
                t => float.Lerp(0.0023f, 0.0009f, t) * Scale * detail.Boldness,
                segments: detail.Pick(5, 2, 0),
                sides: 3);
        }

        return MeshBuilder.Join(
            Whisker(0.074f, -0.052f, 0.3f, 0.135f),
            Whisker(0.08f, -0.064f, 0.04f, 0.15f),
            Whisker(0.08f, -0.076f, -0.22f, 0.125f)).Paired().Painted(coat.Whiskers);
    }
}
