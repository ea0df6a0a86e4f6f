/*
 * Strings beads or sweeps a hoop round the wrist or the ankle, then pins the ornaments over it.
 * All of this happens in the space of Girth, where the front is turn 0 and faces +z. Upright comes
 * last, because Pin and At know nothing of the turned space.
 */
using static Velmo.Bake.Girth;
using static Velmo.Bake.PropPalette;
using static Velmo.Bake.Trinkets;

namespace Velmo.Bake;

/// <summary>
/// What is worn on the flippers. As they are made, -y is towards the flipper's tip and +z is its upper side.
/// </summary>
internal static class Bangles
{
    public static MeshBuilder ShellBracelet(Grain grain)
    {
        var scallop = new Scallop(Ribs: 5, Depth: 0.24f);
        MeshBuilder shell = scallop.Mesh(Pink, DeepPink, grain.IsFine ? 4 : 2, grain.Of(4))
            .Scaled(0.105f).Turned(pitch: 90);
        MeshBuilder large = Bead(Teal, 0.023f, grain.Of(8)), small = Bead(Straw, 0.017f, 5);
        // An even count keeps large and small beads alternating where the ring closes. The same
        // two meshes are pinned again and again, so Pin must leave its ornament unchanged.
        return Upright(Beads(Wrist, 16, 0.011f, i => i % 2 == 0 ? large : small)
            .Add(Wrist.Pin(shell.Moved(0, 0.03f, 0).Turned(pitch: 12), 0, 0.027f)));
    }

    public static MeshBuilder StarBangle(Grain grain)
    {
        MeshBuilder star = Star(Gold, 0.072f, 0.016f, hasBack: true).Faceted()
            .Add(Star(Blue, 0.046f, 0.022f).Faceted().Moved(0, 0, 0.006f));
        return Upright(Hoop(Wrist, 0.017f, grain).Painted(Gold).Add(Wrist.Pin(star, 0, 0.03f)));
    }

    public static MeshBuilder PearlAnklet(Grain grain)
    {
        MeshBuilder drop = Spun(
                Blue, grain.Of(8), (0, -0.082f), (0.015f, -0.076f), (0.021f, -0.06f), (0.014f, -0.04f), (0, -0.014f))
            .Add(Bead(DeepGold, 0.009f, 4).Moved(0, -0.022f, 0));
        return Upright(Beads(Ankle, 13, 0.011f, _ => Bead(Pearl, 0.0205f, grain.Of(8)))
            .Add(Ankle.Pin(drop, 0, 0.014f)));
    }

    public static MeshBuilder FlowerAnklet(Grain grain)
    {
        MeshBuilder sides = Ankle.Pin(Flower(Gold, Color.Hex(0xE57A22), 0.03f, grain), 0.15f, 0.022f)
            .Add(Ankle.Pin(Foliage(0.075f).Turned(roll: 140), 0, 0.018f)).Paired();
        return Upright(Hoop(Ankle, 0.012f, grain).Painted(Teal).Add(sides)
            .Add(Ankle.Pin(Flower(Violet, Gold, 0.054f, grain), 0, 0.028f)));
    }

    private static MeshBuilder Beads(Girth girth, int count, float lift, Func<int, MeshBuilder> bead) =>
        MeshBuilder.Join(girth.Spaced(count, lift).Select((turn, i) => girth.Pin(bead(i), turn, lift)));

    private static MeshBuilder Hoop(Girth girth, float radius, Grain grain)
    {
        float[] turns = girth.Spaced(grain.Of(24), radius);
        // The column is rounded back to an index into turns, and the last one wraps to 0 to close
        // the ring. The lift swings between -0.5 and 1.5 times the radius, so the hoop's underside
        // is sunk into the skin and shows no gap.
        return Primitives.Sheet(turns.Length, grain.Of(7), (u, v) =>
            girth.At(turns[(int)MathF.Round(u * turns.Length) % turns.Length], 0, radius * (0.5f + float.CosPi(2 * v)))
            + Vector3.UnitY * radius * 1.2f * float.SinPi(2 * v));
    }
}
