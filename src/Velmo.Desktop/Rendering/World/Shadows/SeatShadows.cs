namespace Velmo.Desktop;

/// <summary>
/// Where no shadow map is drawn for what moves, seats each seal and each large prop on the ground at y = 0: a dark
/// core right under its footprint, where the light cannot reach, inside a wider, fainter shade cast a little away from
/// the sun.
/// </summary>
internal static class SeatShadows
{
    private const float Lift = 0.015f;
    private const float FadeHeight = 0.35f;

    // In square metres. Eyes, hats, coins and the like would only darken the shade of what they belong to.
    private const float LeastFootprint = 0.5f;

    private static readonly Color Shade = Color.Hex(0x4A3560);

    public static void Build(QuadList quads, in WorldView view)
    {
        foreach (MeshRenderer renderer in RenderScene.Meshes)
        {
            if (renderer is not { IsScenery: false, CastsShadow: true })
                continue;
            Matrix4x4 pose = renderer.Node.WorldMatrix;
            Vector3 size = renderer.Mesh.Bounds.Size;
            Vector3 across = pose.X.AsVector3().Flat() * size.X, along = pose.Z.AsVector3().Flat() * size.Z;
            if (across.Length() * along.Length() < LeastFootprint)
                continue;

            Vector3 center = renderer.WorldBounds.Center;
            float clearance = center.Y - size.Y * pose.Y.Length() / 2;
            float presence = Maths.Progress(FadeHeight, 0, clearance);
            if (presence <= 0)
                continue;

            // The core lies under the thing, the rim reaches a little away from the sun. One quad for both, since on
            // a software renderer what a shade costs is the pixels that it covers.
            Vector3 spot = Vector3.Lerp(center, view.ShadowOf(center), 0.2f) with { Y = Lift };
            quads.Add(RoundSprites.Seat.Texture, Rect.Unit, spot, across * 0.46f, along * 0.48f,
                Shade.WithAlpha(0.7f * presence));
        }
    }
}
