/*
 * Builds the coat's markings as thin decals just above the skin, coloured per vertex. Scatter
 * picks the places and sizes of the spots, and Spot shapes each one, while brow and toes are made
 * for the right side and mirrored in Build. The painter supplies the skin's own colour, into which
 * the edges blend.
 */
namespace Velmo.Bake;

/// <summary>What is drawn on the coat: spots, brow dots and the lines between the toes.</summary>
internal sealed class SealMarkings(SealBody body, Coat coat, Detail detail)
{
    private readonly CoatPainter _painter = new(body, coat);

    public MeshBuilder Build() => MeshBuilder.Join(Spots(), Brow().Paired(), Toes().Paired());

    /// <summary>
    /// Scatter ignores the level of detail and lists large spots first, so a coarser level keeps
    /// the same spots in place and drops the smallest: of 12 spots, the levels draw 12, 8 and 5.
    /// </summary>
    private MeshBuilder Spots() => MeshBuilder.Join(Scatter()
        .Take((int)MathF.Ceiling(coat.Spots * detail.Pick(1, 0.6f, 0.4f)))
        .Select((spot, index) => Spot(spot.Centre, spot.Size, index)));

    /// <summary>
    /// Throws darts at the back, the large spots first, and keeps those that land clear of the others.
    /// </summary>
    private List<(Vector3 Centre, float Size)> Scatter()
    {
        var spots = new List<(Vector3 Centre, float Size)>();
        // The cap on darts ends the search on a crowded back, so there may be fewer spots than the
        // coat asks for.
        for (int dart = 0; dart < 2000 && spots.Count < coat.Spots; dart++)
        {
            // Size follows the spots kept, not the darts thrown, so a miss is retried at the same
            // size. With 16 wanted, the first is 1.45 times SpotSize and the fifth 0.935 times.
            // With none wanted the loop never runs, which avoids dividing by zero.
            float size = coat.SpotSize * float.Lerp(1.45f, 0.42f, MathF.Sqrt(spots.Count / (float)coat.Spots));
            Vector3 spine = body.FromTrunk(new Vector3(0, 0.16f, Noise.Between(-0.62f, 0.26f, dart, coat.Seed)));
            Vector3 outwards = Rotations.Euler(0, 0, Noise.Between(-84, 84, dart, coat.Seed + 1)).Rotate(Vector3.UnitY);
            Vector3 centre = body.Trunk.Hit(spine + outwards, -outwards);
            bool isClear = spots.TrueForAll(other =>
                Vector3.Distance(other.Centre, centre) > (
                    1.3f * (size + other.Size) + 0.008f) * body.Build.BodyScale.Y);
            if (isClear && _painter.Backness(centre) > 0.7f && body.ToHead(centre).Length() > 0.33f)
                spots.Add((centre, size));
        }
        return spots;
    }

    private MeshBuilder Spot(Vector3 centre, float size, int index)
    {
        Vector3 grain = Rotations.Yaw(Noise.Between(-35, 35, index, coat.Seed + 2)).Rotate(Vector3.UnitZ);
        var decal = new Decal(body.Whole, centre, grain, body.Build.BodyScale.Y);
        float strength = Noise.Between(0.5f, 0.85f, index, coat.Seed + 3);
        // By Scatter's sizes this is roughly the later half: of 16 spots, from the tenth on, at
        // 0.68 times SpotSize.
        Color ink = size < 0.72f * coat.SpotSize ? coat.Flecks ?? coat.Marking : coat.Marking;
        float[] rings = detail.Pick<float[]>([0.84f, 1.08f], [0.75f, 1.25f], [1]);
        return Decal.Disc(detail.Pick(size > 0.03f ? 13 : size > 0.02f ? 10 : 8, 6, 5), rings, (disc, ring) =>
        {
            float wobble = 1 + 0.28f * Noise.Smooth(new Vector3(disc * 0.7f, index * 3.7f), coat.Seed);
            MeshVertex vertex = decal.At(disc * new Vector2(0.84f, 1.22f) * size * wobble, detail.Lift, default);
            Color skin = _painter.At(vertex);
            // Where there are two rings the outer one takes the skin's colour, which softens the
            // edge.
            return vertex with { Color = ring <= 1 ? Color.Lerp(skin, ink, strength) : skin };
        });
    }

    private MeshBuilder Brow()
    {
        var decal = new Decal(body.Whole, body.OnFace(0.092f, 0.108f), new Vector3(0.3f, 1, 0), body.Build.HeadScale);
        return Decal.Disc(detail.Pick(14, 7, 5), detail.Pick<float[]>([0.85f, 1.1f], [1], [1]), (disc, ring) =>
        {
            MeshVertex vertex = decal.At(disc * new Vector2(0.023f, 0.0145f), 0.0015f, coat.Brows);
            return ring < 2 ? vertex : vertex with { Color = _painter.At(vertex) };
        });
    }

    private MeshBuilder Toes()
    {
        if (detail != Detail.Near)
            return new MeshBuilder();

        // The lines spread towards the tip as ahead grows from 0.8 to 1 times its value, and widen
        // from 0.001 to 0.004.
        MeshBuilder Line(float ahead, float end) => Decal.Stroke(
            body.Whole,
            t => body.FromTrunk(
                SealBody.Fore.At(end - 0.065f * (1 - t), 0.044f - 0.028f * t * t, ahead * (0.8f + 0.2f * t) - 0.03f)),
            t => 0.001f + 0.003f * MathF.Sqrt(t),
            segments: 4,
            lift: 0.0015f);
        return MeshBuilder.Join(Line(0.05f, 0.288f), Line(0.002f, 0.298f), Line(-0.046f, 0.288f))
            .Painted(Color.Lerp(coat.FlipperTips, coat.Marking, 0.8f));
    }
}
