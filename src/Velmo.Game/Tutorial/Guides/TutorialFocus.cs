namespace Velmo;

/// <summary>
/// Makes a spotlight of the image beside it, by drawing the sprite's dark rim out to beyond any screen.
/// </summary>
public sealed class TutorialFocus : Component, IMeshModifier
{
    private static ReadOnlySpan<byte> Triangles =>
    [
        0, 2, 1, 1, 2, 3, 1, 3, 11, 11, 3, 9, 10, 11, 8, 8, 11, 9, 10, 8, 2, 2, 0, 10, // The wide band.
        2, 4, 3, 3, 4, 5, 3, 5, 9, 9, 5, 7, 6, 8, 9, 6, 9, 7, 2, 8, 6, 2, 6, 4, // The sprite's frame.
        4, 7, 5, 4, 6, 7, // The hole.
    ];

    /// <summary>How far the dark reaches from the image's centre, on each side.</summary>
    public Insets Reach { get; init; } = 5000;

    /// <summary>How much wider and higher the spotlight is than its target.</summary>
    public Vector2 TargetPadding { get; init; } = new(10);

    public Image Image => field ??= Node.Get<Image>();

    public void FocusUI(UiNode target)
    {
        Vector2 size = target.Size + TargetPadding;
        UiNode.Sized(size.X, size.Y).ScreenPosition = target.ScreenPosition;
    }

    public void ModifyMesh(UiMesh mesh)
    {
        if (Node.Find<Image>()?.Sprite is { } sprite)
            GenerateSlicedPolygon(mesh, sprite);
    }

    private void GenerateSlicedPolygon(UiMesh mesh, Sprite sprite)
    {
        Rect outer = UiNode.LocalRect;
        Rect inner = outer.Shrink(sprite.Border);
        Rect far = default(Rect).Grow(Reach);

        mesh.Clear();
        AddLine(mesh, far, sprite.Uv, isTop: false);
        AddLine(mesh, outer, sprite.Uv, isTop: false);
        AddLine(mesh, inner, sprite.InnerUv, isTop: false);
        AddLine(mesh, inner, sprite.InnerUv, isTop: true);
        AddLine(mesh, outer, sprite.Uv, isTop: true);
        AddLine(mesh, far, sprite.Uv, isTop: true);
        for (int i = 0; i < Triangles.Length; i += 3)
            mesh.AddTriangle(Triangles[i], Triangles[i + 1], Triangles[i + 2]);
    }

    /// <summary>The left and the right end of a rectangle's top or bottom.</summary>
    private void AddLine(UiMesh mesh, Rect rect, Rect uv, bool isTop)
    {
        (float y, float v) = isTop ? (rect.Max.Y, uv.Max.Y) : (rect.Min.Y, uv.Min.Y);
        mesh.AddVertex(new(rect.Min.X, y), new(uv.Min.X, v), Image.Color);
        mesh.AddVertex(new(rect.Max.X, y), new(uv.Max.X, v), Image.Color);
    }
}
