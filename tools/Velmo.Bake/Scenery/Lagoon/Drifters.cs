/*
 * Models three swimming animals as arrays of named nodes. The jellyfish is a single body node,
 * while the turtle and the whale pass a body, one flipper and a shoulder point to WithFins, which
 * mirrors the flipper and gives each side its own node. Flippers are therefore modelled around
 * their joint and not in place on the body.
 */
using static Velmo.Bake.Joinery;
using static Velmo.Bake.SceneryPalette;

namespace Velmo.Bake;

/// <summary>The lagoon's slow inhabitants, centred and facing +z.</summary>
internal static class Drifters
{
    /// <summary>
    /// Bell and arms are graded before they are joined, because each fades over its own range of
    /// heights: the arms from alpha 0.85 at the bell to 0.2 at -0.7.
    /// </summary>
    public static ModelNode[] Jellyfish()
    {
        MeshBuilder bell = Spun(Pink, 12, (0.2f, -0.03f), (0.25f, 0.02f), (0.23f, 0.12f), (0.14f, 0.22f), (0, 0.255f))
            .Graded(Color.Hex(0xFF9CD4, 0.75f), 0, Color.Hex(0xFFEAFA, 0.55f), 0.25f);
        // Each arm is a strip that narrows from 0.048 to 0.008. Odd arms are 0.7 long and even
        // ones 0.5, and the 2 * i shifts the wave so that neighbours do not ripple alike.
        MeshBuilder arms = Many(6, i => Primitives
            .Sheet(1, 8, (u, v) => new(
                (u - 0.5f) * 0.04f * (1.2f - v) + 0.035f * MathF.Sin(9 * v + 2 * i),
                -v * (0.5f + i % 2 * 0.2f),
                0.11f))
            .Turned(yaw: 60 * i));
        arms = arms.Graded(Color.Hex(0xFFD6F0, 0.2f), -0.7f, Color.Hex(0xFFC0E4, 0.85f), 0);
        return [new ModelNode("body").Add(arms.Add(bell), Shading.Glow)];
    }

    public static ModelNode[] Turtle()
    {
        Color skin = Color.Hex(0xA8DC90), shell = Color.Hex(0xC08A50);
        // Distance to the nearest of seven centres, less 0.115, so it is negative inside a plate.
        // A point over the centre at z = 0.33 gives -0.115; one halfway to the middle gives 0.05
        // and keeps the shell colour.
        float Plates(Vector3 point) => Enumerable.Range(0, 6)
            .Select(i => Around(i / 6f, 1) * new Vector3(0.26f, 0, 0.33f))
            .Append(Vector3.Zero).Min(centre => Vector3.Distance(centre, point.Flat())) - 0.115f;
        // The pattern is applied before the other parts are added, so it marks the shell alone.
        // The pale egg beneath is a little wider, 0.4 against 0.38, and shows as a rim. Eye and
        // hind flipper are built for one side and paired.
        MeshBuilder body = Egg(shell, 0.38f, 0.22f, 0.47f, 18).Trimmed(centre => centre.Y > 0)
            .Stencilled(Plates, Color.Hex(0xE8B870))
            .Add(Egg(Color.Hex(0xFFF0C4), 0.4f, 0.1f, 0.49f, 12))
            .Add(Egg(skin, 0.135f, 0.125f, 0.19f).Moved(0, 0.05f, 0.58f))
            .Add(Ball(Navy, 0.026f, 6).Moved(0.1f, 0.09f, 0.66f)
                .Add(Egg(skin, 0.08f, 0.025f, 0.16f, 6).Turned(yaw: -30).Moved(0.24f, -0.03f, -0.48f)).Paired());
        MeshBuilder flipper = Egg(skin, 0.3f, 0.03f, 0.11f, 8).Moved(0.24f, 0, 0).Turned(yaw: 24);
        return WithFins(body, flipper, new(0.28f, -0.02f, 0.28f));
    }

    public static ModelNode[] Whale()
    {
        Color back = Color.Hex(0x4868B8);
        Shape fluke = Shapes.Ellipsoid(0.95f, 0.2f, 0.45f).Turned(pitch: 25, yaw: 30).Moved(0.65f, 0.7f, -4.8f);
        // Body, tail and flukes are blended as solids before meshing, so they flow into one skin
        // without seams.
        Shape shape = Shapes.Ellipsoid(1.4f, 1.25f, 2.7f)
            .Blend(Shapes.Capsule(new(0, 0, -1.5f), new(0, 0.45f, -4.4f), 0.9f, 0.25f), 0.6f)
            .Blend(fluke.Paired(), 0.25f);
        // The pale belly lies where the stencil is negative: below -0.35 at z = 0, and higher
        // towards the head. The eye is placed by a ray cast inwards from the side, so it stays on
        // the skin if the body's shape changes.
        MeshBuilder body = SurfaceNets.Mesh(shape, 0.13f, 460).Painted(back)
            .Stencilled(point => point.Y + 0.35f - 0.08f * point.Z, Color.Hex(0xD0E4FA))
            .Add(Ball(Navy, 0.13f, 6).Moved(shape.Hit(new(3, 0.05f, 1.6f), -Vector3.UnitX)).Paired());
        MeshBuilder flipper = Egg(back, 0.85f, 0.12f, 0.4f, 8).Moved(0.6f, 0, 0).Turned(yaw: 30, roll: -35);
        return WithFins(body, flipper, new(1.1f, -0.5f, 0.6f));
    }

    /// <summary>
    /// Expects the fin on the +x side with its joint at the origin, since the node sits at the
    /// shoulder and turns about it. Mesh and position are both mirrored for the left.
    /// </summary>
    private static ModelNode[] WithFins(MeshBuilder body, MeshBuilder rightFin, Vector3 shoulder) =>
    [
        new ModelNode("body").Add(body),
        new ModelNode("fin.right") { Position = shoulder }.Add(rightFin),
        new ModelNode("fin.left") { Position = shoulder.Mirrored() }.Add(rightFin.Mirrored()),
    ];
}
