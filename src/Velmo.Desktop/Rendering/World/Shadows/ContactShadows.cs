namespace Velmo.Desktop;

/// <summary>
/// Soft blobs that seat figures on the ground at y = 0, under the shadows of their own shapes. On low settings, where
/// those are not drawn, <see cref="SeatShadows"/> stands in for both.
/// </summary>
internal static class ContactShadows
{
    private const float Lift = 0.015f;
    private const float FadeHeight = 0.35f;
    private const float Strength = 0.34f;
    private const float Spread = 0.62f;

    private static readonly Color Shade = Color.Hex(0x4A3560);

    public static void Build(QuadList quads, in WorldView view)
    {
        if (!view.Pipeline.HasContactShadows)
            return;
        if (!view.HasFigureShadows)
        {
            SeatShadows.Build(quads, view);
            return;
        }

        foreach (MeshRenderer renderer in RenderScene.Meshes)
        {
            if (renderer is not { IsScenery: false, CastsShadow: true })
                continue;
            Vector3 size = renderer.Mesh.Bounds.Size;
            Vector3 center = renderer.WorldBounds.Center;
            Matrix4x4 pose = renderer.Node.WorldMatrix;
            float clearance = center.Y - size.Y * pose.Y.Length() / 2;
            quads.Add(
                RoundSprites.Glow.Texture, Rect.Unit, center with { Y = Lift },
                pose.X.AsVector3().Flat() * size.X * Spread, pose.Z.AsVector3().Flat() * size.Z * Spread,
                Shade.WithAlpha(Strength * Maths.Progress(FadeHeight, 0, clearance)));
        }
    }
}
