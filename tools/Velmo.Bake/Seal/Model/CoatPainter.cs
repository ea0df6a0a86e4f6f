/*
 * Works out the skin colour of one vertex at a time by laying zones over each other. At starts
 * from belly and back, mixed by Backness, then adds flippers, muzzle and blush, and darkens the
 * result last so that creases shade every zone. Positions are first moved into trunk or head
 * space, where the fixed distances apply.
 */
using static Velmo.Engine.Maths;

namespace Velmo.Bake;

/// <summary>The colour of the bare skin: a dark back, a pale belly and face, blush, and shade in the creases.</summary>
internal sealed class CoatPainter(SealBody body, Coat coat)
{
    private static readonly Color Blush = Color.Hex(0xFF9D9D), Shade = Color.Hex(0xC2B6C2);

    public Color At(MeshVertex vertex)
    {
        (Vector3 point, Vector3 normal) = (vertex.Position, vertex.Normal);
        Vector3 trunk = body.ToTrunk(point), head = body.ToHead(point);
        // Folds the head onto one side, so that a single patch centre colours both cheeks.
        head.X = MathF.Abs(head.X);

        Color color = Color.Lerp(coat.Belly, coat.Back, Backness(point));
        color = PaintFlipper(color, SealBody.Fore, body.ShareOf(body.ForeFlippers, point), trunk, normal);
        color = PaintFlipper(color, SealBody.Hind, body.ShareOf(body.HindFlippers, point), trunk, normal);
        color = Color.Lerp(color, coat.Muzzle, Patch(head, new Vector3(0.03f, -0.07f, 0.28f), 0.055f, 0.1f));
        // Stretching Y by 1.35 before measuring flattens the blush into an oval: it reaches 0.078
        // sideways but only about 0.058 up and down.
        color = Color.Lerp(color, Blush,
            0.56f * Patch(head with { Y = (head.Y + 0.062f) * 1.35f }, new Vector3(0.19f, 0, 0.19f), 0.012f, 0.078f));
        float enclosed = Occlusion.At(body.Whole, point, normal, 0.09f * body.Build.HeadScale);
        return Color.Lerp(color, color * Shade, Clamp01(enclosed * 1.1f));
    }

    /// <summary>1 on the back and the crown, 0 on the belly, the bib and the face.</summary>
    public float Backness(Vector3 point)
    {
        Vector3 trunk = body.ToTrunk(point), head = body.ToHead(point);
        // The border climbs towards the head: 0.1 at Z -0.75, 0.2 from -0.2 to 0, and 0.32 from
        // 0.4 on.
        float waterline =
            float.Lerp(0.1f, 0.2f, SmoothStep(-0.75f, -0.2f, trunk.Z)) + 0.12f * SmoothStep(0, 0.4f, trunk.Z);
        float back = SmoothStep(-0.1f, 0.11f, trunk.Y - waterline);
        float bib = SmoothStep(-0.06f, 0.12f, head.Z) * SmoothStep(0.04f, -0.1f, head.Y);
        float mask = Patch(head with { X = MathF.Abs(head.X) }, new Vector3(0.115f, -0.01f, 0.22f), 0.07f, 0.17f);
        // The mask removes at most nine tenths, so a trace of the back colour can remain on the
        // face.
        return back * (1 - bib) * (1 - 0.9f * mask);
    }

    /// <summary>
    /// The edges run from far to near, giving 1 within core and 0 beyond reach.
    /// </summary>
    private static float Patch(Vector3 point, Vector3 centre, float core, float reach) =>
        SmoothStep(reach, core, Vector3.Distance(point, centre));

    private Color PaintFlipper(Color trunkColor, Flipper flipper, float share, Vector3 point, Vector3 normal)
    {
        Color top = Color.Lerp(coat.Back, coat.FlipperTips, SmoothStep(0.12f, 0.31f, flipper.Along(point)));
        Color flipperColor = Color.Lerp(top, coat.Belly, 0.15f * SmoothStep(0, -0.8f, normal.Y));
        return Color.Lerp(trunkColor, flipperColor, share * SmoothStep(-0.02f, 0.13f, flipper.Along(point)));
    }
}
