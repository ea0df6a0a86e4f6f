namespace Velmo.Desktop;

/// <summary>
/// Soft blobs that seat figures on the ground at y = 0. On low settings they are all the shadow there is.
/// </summary>
internal static class ContactShadows
{
    private const float Lift = 0.015f;
    private const float FadeHeight = 0.35f;

    private static readonly Color Shade = Color.Hex(0x4A3560);

    public static void Build(QuadList quads, in WorldView view)
    {
        (float strength, float spread) = view.HasFigureShadows ? (0.34f, 0.62f) : (0.8f, 0.68f);
        foreach (MeshRenderer renderer in RenderScene.Meshes)
        {
            if (renderer is not { IsScenery: false, CastsShadow: true })
                continue;
            Vector3 size = renderer.Mesh.Bounds.Size;
            Vector3 center = renderer.WorldBounds.Center;
            Matrix4x4 pose = renderer.Node.WorldMatrix;
            float clearance = center.Y - size.Y * pose.Y.Length() / 2;
            Vector3 spot = view.HasFigureShadows ? center : Vector3.Lerp(center, view.ShadowOf(center), 0.6f);
            quads.Add(
                RoundSprites.Glow.Texture, Rect.Unit, spot with { Y = Lift },
                pose.X.AsVector3().Flat() * size.X * spread, pose.Z.AsVector3().Flat() * size.Z * spread,
                Shade.WithAlpha(strength * Maths.Progress(FadeHeight, 0, clearance)));
        }
    }
}
