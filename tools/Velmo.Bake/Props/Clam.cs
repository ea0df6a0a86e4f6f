/*
 * Builds the clam as a tree of nodes: the body holds the lower valve and the face, and its
 * children are the lid, the heap of coins and the two pairs of eyes. Both valves come from Valve,
 * the lower one mirrored in y and set at the hinge. OnFace repeats that mirroring and move, so a
 * change to the body's placement must be made there too, or the face leaves the shell.
 */
using static Velmo.Bake.PropPalette;
using static Velmo.Bake.Trinkets;

namespace Velmo.Bake;

/// <summary>The big clam that pays coins. It faces +z, and has a waking and a sleeping pair of eyes.</summary>
internal static class Clam
{
    public const string BODY = "body", LID = "lid", HEAP = "heap", EYES = "eyes", SHUT_EYES = "shut_eyes";

    private const float RIM_HEIGHT = 0.36f;

    private static readonly Vector3 Hinge = new(0, RIM_HEIGHT, -0.5f);
    private static readonly Scallop Bowl = new(Ribs: 9, Depth: 0.43f, SmoothShare: 0.3f);
    private static readonly Scallop Lid = new(Ribs: 9, Depth: 0.22f);
    private static readonly Color Shell = Color.Hex(0xC6AAF5), Lining = Color.Hex(0xFFDCEA);

    public static ModelNode Node()
    {
        Vector3 OnFace(float across, float along) => Hinge + Bowl.At(across, along) * new Vector3(1, -1, 1);
        // The line tapers to a point at both ends: it has its full radius once the sine passes an
        // eighth, about 4 percent of the way in.
        MeshBuilder Line(Func<float, Vector2> path) => Primitives
            .Tube(t => OnFace(path(t).X, path(t).Y), t => 0.012f * MathF.Min(1, 8 * float.SinPi(t)), 10).Painted(Ink);
        MeshBuilder Spot(MeshBuilder mesh, float across, float along)
        {
            Vector3 at = OnFace(across, along);
            Vector3 normal = Vector3.Cross(OnFace(across, along - 0.01f) - at, OnFace(across + 0.01f, along) - at);
            return mesh.Turned(Rotations.Look(normal)).Moved(at).Paired();
        }

        MeshBuilder glint = Bead(Color.White, 0.013f, 7).Moved(0, 0.017f, 0.012f);

        // The eyes hang from nodes at their own height, so that they blink by being flattened.
        Vector3 eyeLevel = OnFace(0, 0.985f) with { Z = 0.3f };
        // Moving the mesh by -eyeLevel cancels the node's position, so the eyes stay on the face
        // while the node scales them about their own height.
        ModelNode eyes = new ModelNode(EYES) { Position = eyeLevel }
            .Add(Spot(Bead(Ink, 1, 12).Scaled(0.04f, 0.048f, 0.018f), 0.13f, 0.985f).Moved(-eyeLevel), Shading.Gloss)
            .Add(Spot(glint, 0.13f, 0.985f).Moved(-eyeLevel), Shading.Unlit);
        // The line runs from 0.095 to 0.165 across, so its middle is at 0.13, where the open eye
        // sits.
        ModelNode shutEyes = new ModelNode(SHUT_EYES) { Position = eyeLevel }
            .Add(Line(t => new(0.095f + 0.07f * t, 0.989f - 0.008f * float.SinPi(t))).Paired().Moved(-eyeLevel));

        return new ModelNode(BODY)
            .Add(Valve(Bowl).Scaled(1, -1, 1).Moved(Hinge))
            .Add(Line(t => new(0.09f * t - 0.045f, 0.977f - 0.012f * float.SinPi(t))))
            .Add(Spot(Bead(Pink, 1, 10).Scaled(0.055f, 0.032f, 0.01f), 0.215f, 0.962f))
            .Add(eyes, shutEyes, new ModelNode(LID) { Position = Hinge }.Add(Valve(Lid)), Heap());
    }

    /// <summary>
    /// The lining is the same scallop at half the depth, flipped to be seen from inside. The tubes
    /// cover the edges where both sheets end, and the side ones run to 1.02 to overlap the front
    /// one at the corners.
    /// </summary>
    private static MeshBuilder Valve(Scallop valve) => valve.Mesh(Shell, DeepViolet, 5, 9)
        .Add((valve with { Depth = valve.Depth / 2 }).Mesh(Lining, Pink, 5, 4).Flipped())
        .Add(Primitives.Tube(t => valve.At(2 * t - 1, 1), 0.022f, 5 * valve.Ribs, 5).Painted(Lining))
        .Add(Primitives.Tube(t => valve.At(1, 1.02f * t), 0.022f, 1, 5).Paired().Painted(Lining));

    private static ModelNode Heap()
    {
        const int COINS = 24;
        const float GOLDEN_ANGLE = 137.5f;
        Vector3 radii = new(0.44f, 0.25f, 0.32f);
        MeshBuilder coins = Many(COINS, i =>
        {
            // Equal steps in height spread the coins evenly over the dome, from about 81 degrees
            // for the first coin down to under 2 for the last.
            float elevation = float.RadiansToDegrees(MathF.Asin(1 - (i + 0.3f) / COINS));
            Vector3 direction = Rotations.Euler(-elevation, i * GOLDEN_ANGLE, 0).Rotate(Vector3.UnitZ);
            // Dividing by the radii gives the ellipsoid's normal. The added vector tips the coins
            // up and forwards, with a sideways sway that differs from coin to coin.
            Vector3 facing =
                Vector3.Normalize(direction / radii) + new Vector3(0.25f * MathF.Sin(i * 2.4f), 0.4f, 0.3f);
            return Coin(0.105f, direction.Z > -0.2f ? Grain.Fine : Grain.Coarse).Turned(yaw: i * 50)
                .Turned(Rotations.Between(Vector3.UnitY, facing)).Moved(direction * radii);
        });
        // The filling is lower than the coins' dome, 0.205 against 0.25, so it closes the gaps
        // without burying the top coins.
        return new ModelNode(HEAP) { Position = new Vector3(0, RIM_HEIGHT - 0.02f, 0.06f) }
            .Add(coins.Add(Primitives.Ellipsoid(radii * new Vector3(1, 0.82f, 1)).Painted(DeepGold)), Shading.Gloss);
    }
}
