namespace Velmo;

/// <summary>
/// Makes a spotlight of the image beside it. Its sprite is sliced round the image's rectangle, so that the hole keeps
/// the round corners of the art at any size, and the dark of the art's outer edge is drawn out beyond any screen.
/// </summary>
public sealed class TutorialFocus : Component, IMeshModifier
{
    // What content/art/tutorial/spotlight is drawn for: the corner radius of its hole, and the dark rim around that.
    private const float DrawnRadius = 32;
    private const float DrawnRim = 16;

    // How far into the art's solid rim the outermost slices begin, so that they never sample beyond the sprite.
    private const float RimSample = 0.1f;

    // Six lines across and six up, from the far dark to the hole; each cell is drawn from its upper right vertex.
    private const int Lines = 6;
    private const int HoleCorner = 3 * Lines + 3;

    /// <summary>How far the dark reaches from the image's centre, on each side.</summary>
    public Insets Reach { get; init; } = 5000;

    /// <summary>How much wider and higher the spotlight is than its target.</summary>
    public Vector2 TargetPadding { get; init; } = new(10);

    /// <summary>The radius of the hole's corners.</summary>
    public float Radius { get; init; } = DrawnRadius;

    /// <summary>The room that the light leaves at the screen's edges, in the target's units.</summary>
    public float EdgeMargin { get; init; } = 10;

    public Image Image => field ??= Node.Get<Image>();

    /// <summary>Lights the target and a little around it, but stops short of the screen's edges.</summary>
    public void FocusUI(UiNode target)
    {
        Rect lit = target.ScreenRect;
        float pixels = target.Size.X > 0 ? lit.Width / target.Size.X : 1;
        lit = lit.Grow(new Insets(TargetPadding.X / 2, TargetPadding.Y / 2) * pixels);

        Rect room = Rect.Between(Vector2.Zero, Screen.Size).Shrink(EdgeMargin * pixels);
        lit = Rect.Between(Vector2.Max(lit.Min, room.Min), Vector2.Min(lit.Max, room.Max));
        Vector2 size = Vector2.Max(lit.Size, Vector2.Zero) / pixels;
        UiNode.Sized(size.X, size.Y).ScreenPosition = lit.Center;
    }

    public void ModifyMesh(UiMesh mesh)
    {
        if (Node.Find<Image>()?.Sprite is { } sprite)
            GenerateSlicedPolygon(mesh, sprite);
    }

    private void GenerateSlicedPolygon(UiMesh mesh, Sprite sprite)
    {
        // Corners keep their shape: they shrink together when the rectangle is too small for them.
        Rect lit = UiNode.LocalRect;
        float scale = MathF.Min(Radius, MathF.Min(lit.Width, lit.Height) / 2) / DrawnRadius;
        Rect outer = lit.Grow(DrawnRim * scale);
        Rect inner = outer.Shrink(sprite.Border * scale);
        Rect far = default(Rect).Grow(Reach);

        Vector2 rimMin = Vector2.Lerp(outer.Min, inner.Min, RimSample);
        Vector2 rimMax = Vector2.Lerp(outer.Max, inner.Max, RimSample);
        Vector2 rimUvMin = Vector2.Lerp(sprite.Uv.Min, sprite.InnerUv.Min, RimSample);
        Vector2 rimUvMax = Vector2.Lerp(sprite.Uv.Max, sprite.InnerUv.Max, RimSample);

        ReadOnlySpan<Vector2> at = [far.Min, rimMin, inner.Min, inner.Max, rimMax, far.Max];
        ReadOnlySpan<Vector2> uv = [rimUvMin, rimUvMin, sprite.InnerUv.Min, sprite.InnerUv.Max, rimUvMax, rimUvMax];

        mesh.Clear();
        for (int i = 0; i < Lines * Lines; i++)
        {
            (int y, int x) = Math.DivRem(i, Lines);
            mesh.AddVertex(new(at[x].X, at[y].Y), new(uv[x].X, uv[y].Y), Image.Color);

            // The cell in the middle is the hole, which has nothing to draw.
            if (x == 0 || y == 0 || i == HoleCorner)
                continue;
            mesh.AddTriangle(i - Lines - 1, i - 1, i);
            mesh.AddTriangle(i, i - Lines, i - Lines - 1);
        }
    }
}
