using static Velmo.Bake.Girth;
using static Velmo.Bake.PropPalette;
using static Velmo.Bake.Trinkets;

namespace Velmo.Bake;

/// <summary>What is worn round the hips. As they are made, +y is towards the tail and +z is the back.</summary>
internal static class Hipwear
{
    public static MeshBuilder SwimRing(Grain grain)
    {
        const int PANELS = 8;
        int columns = grain.IsFine ? 5 : 3, rows = grain.Of(11);

        // The seal lies on the ring, which presses the air out of its underside.
        Vector3 Surface(float turn, float round)
        {
            Vector3 skin = Hip.At(turn), outwards = Vector3.Normalize(skin);
            float full = Maths.SmoothStep(-1.1f, -0.1f, outwards.Z), depth = float.Lerp(0.024f, 0.078f, full);
            return skin + outwards * depth * (0.55f + float.CosPi(2 * round))
                + Vector3.UnitY * float.Lerp(0.06f, 0.082f, full) * float.SinPi(2 * round);
        }

        MeshBuilder ring = Primitives.Sheet(PANELS * columns, rows, (u, v) => Surface(u + 0.5f / PANELS, v));
        static bool IsCoral(Vector3 centre) => float.CosPi(PANELS * MathF.Atan2(centre.X, centre.Z) / MathF.Tau) > 0;
        return Upright(ring.Trimmed(IsCoral).Painted(Coral).Add(ring.Trimmed(centre => !IsCoral(centre))));
    }

    public static MeshBuilder TailRibbon(Grain grain)
    {
        MeshBuilder streamers = Strip(
                Curves.Through(new(0, 0, 0.02f), new(0, 0.09f, -0.012f), new Vector3(0, 0.18f, -0.075f)),
                t => 0.016f + 0.026f * t, 0.012f, grain.Of(4))
            .Turned(roll: 24).Painted(DeepPink).Paired();
        MeshBuilder bow = Bow(Pink, DeepPink, grain).Scaled(0.18f).Turned(pitch: -48).Moved(0, 0.01f, 0.06f);
        return Upright(Hip.Band(0.05f, 0.014f, grain.Of(28), 3).Painted(DeepPink)
            .Add(bow.Add(streamers).Moved(Hip.At(0))));
    }
}
