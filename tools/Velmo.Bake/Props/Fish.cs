/*
 * Models the fish as two nodes, so that the tail can turn apart from the body. Nodes meshes the
 * blended Body for the skin, finds the place of the eyes on that same shape, and makes fins and
 * tail lobes from one flattened lathe.
 */
using static Velmo.Bake.PropPalette;
using static Velmo.Bake.Shapes;

namespace Velmo.Bake;

/// <summary>The seals' food: a plump little fish, centred, with its head towards +z and a tail that can wag.</summary>
internal static class Fish
{
    /// <summary>
    /// Lies inside Body, whose thin rear part ends at z = -0.095, so the joint stays covered.
    /// </summary>
    private static readonly Vector3 TailRoot = new(0, 0, -0.075f);

    private static readonly Shape Body = Ellipsoid(0.038f, 0.064f, 0.1f).Moved(0, 0, 0.04f)
        .Blend(Ellipsoid(0.014f, 0.02f, 0.05f).Moved(0, 0, -0.045f), 0.03f);

    public static ModelNode[] Nodes()
    {
        MeshBuilder fins = MeshBuilder.Join(
            Fin(0.028f, 0.046f).Turned(pitch: 18).Moved(0, 0.056f, 0.006f),
            Fin(0.017f, 0.03f).Turned(pitch: -32).Moved(0, -0.054f, -0.002f),
            Fin(0.015f, 0.027f).Moved(0, 0, -0.022f).Turned(-16, -20).Moved(0.034f, -0.008f, 0.054f).Paired());
        // Body rises to about y = 0.064, so its back takes about (0.064 - 0.03) / 0.09 = 0.38 of
        // DeepBlue and stays lighter than the fins.
        MeshBuilder skin = SurfaceNets.Mesh(Body, 0.004f, 700)
            .Painted(vertex => Color.Lerp(Blue, DeepBlue, Maths.Progress(0.03f, 0.12f, vertex.Position.Y)))
            .Stencilled(p => p.Y + 0.02f - 1.3f * (p.Z - 0.04f) * (p.Z - 0.04f), Color.Hex(0xE4F5FD));

        // Starts outside the flank and looks inwards, so the eye stays on the skin when Body
        // changes.
        Vector3 eye = Body.Hit(new Vector3(0.06f, 0.014f, 0.1f), -Vector3.UnitX);
        MeshBuilder OnEye(MeshBuilder mesh) => mesh.Turned(Rotations.Look(Body.Normal(eye))).Moved(eye).Paired();
        return
        [
            new ModelNode("body")
                .Add(skin, Shading.Gloss)
                .Add(fins)
                .Add(OnEye(Primitives.Ellipsoid(new(0.0125f, 0.0125f, 0.005f)).Painted(Ink)))
                .Add(OnEye(Primitives.Sphere(0.004f, 6).Moved(-0.003f, 0.004f, 0.003f)), Shading.Unlit),
            new ModelNode("tail") { Position = TailRoot }.Add(Lobe(46).Add(Lobe(-46))),
        ];
    }

    private static MeshBuilder Fin(float halfHeight, float halfLength) =>
        Primitives.Lathe(20, new(0, -1), new(0.7f, -0.7f), Vector2.UnitX, new(0.7f, 0.7f), Vector2.UnitY)
            .Turned(roll: 90).Scaled(0.007f, halfHeight, halfLength).Painted(DeepBlue);

    /// <summary>
    /// Before the turn it reaches from 0.007 ahead of the node's origin to 0.079 behind, so both
    /// lobes pivot near their root.
    /// </summary>
    private static MeshBuilder Lobe(float pitch) => Fin(0.023f, 0.043f).Moved(0, 0, -0.036f).Turned(pitch);
}
