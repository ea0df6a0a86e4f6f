namespace Velmo.Engine;

/// <summary>
/// A sprite, or without one a plain colour. A sprite with a border is sliced: only its middle stretches.
/// </summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set => Resize(ref field, value); }

    /// <summary>Fits an unsliced sprite into the rectangle instead of stretching it.</summary>
    public bool PreservesAspect { get; set; }

    /// <summary>How much shows, from the left, 0 to 1. A sliced sprite gets shorter; any other is cut off.</summary>
    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>Enlarges or reduces a sliced sprite's border, and with it the radius of its corners.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>How far the picture reaches beyond the rectangle, as a shadow does.</summary>
    public Insets Bleed { get; set; }

    protected override Texture Texture => Sprite?.Texture ?? Texture.White;

    private bool IsSliced => Sprite is not null && Sprite.Border != default;

    protected internal override Vector2 Measure(float room)
    {
        if (Sprite is null || IsSliced)
            return Vector2.Zero;
        return Sprite.Size * (UiNode.Width / Sprite.Size.X ?? UiNode.Height / Sprite.Size.Y ?? 1);
    }

    protected override void BuildMesh(UiMesh mesh, Rect rect)
    {
        rect = rect.Grow(Bleed);
        if (FillAmount == 0 || rect.Width <= 0 || rect.Height <= 0)
            return;
        if (IsSliced)
        {
            AddSlices(mesh, rect, Sprite!);
            return;
        }

        if (PreservesAspect && Sprite is not null)
        {
            Vector2 fit = rect.Size / Sprite.Size;
            rect = rect.Place(Sprite.Size * MathF.Min(fit.X, fit.Y), new Vector2(0.5f));
        }
        Rect uv = Sprite?.Uv ?? Rect.Unit;
        mesh.AddQuad(rect with { Width = rect.Width * FillAmount }, uv with { Width = uv.Width * FillAmount }, Color);
    }

    private void AddSlices(UiMesh mesh, Rect rect, Sprite sprite)
    {
        // Borders shrink by one factor on all sides, so that corners stay round.
        Vector2 fit = rect.Size / sprite.Border.Total;
        float scale = MathF.Min(BorderScale, MathF.Min(fit.X, fit.Y));

        // A bar too short for its two ends becomes a dot, which stays within the round end of its track.
        float width = rect.Width * FillAmount;
        float dot = MathF.Min(1, width / (sprite.Border.Total.X * scale));
        rect = rect.Place(new Vector2(width, rect.Height * dot), Anchor.Left.Middle);

        AddGrid(mesh, rect, rect.Shrink(sprite.Border * (scale * dot)), sprite);
    }

    /// <summary>
    /// Nine slices, in a fringe that fades out over one pixel. Without it, a shape drawn right up to its sprite's edge
    /// would have smooth corners but sides that jump from pixel to pixel.
    /// </summary>
    private void AddGrid(UiMesh mesh, Rect outer, Rect inner, Sprite sprite)
    {
        Rect fringe = outer.Grow(mesh.PixelSize / 2);
        Rect solid = outer.Shrink(mesh.PixelSize / 2);
        solid = Rect.Between(Vector2.Min(solid.Min, inner.Min), Vector2.Max(solid.Max, inner.Max));

        // The solid edge shows what lies that far in, so that the fringe does not move the curve of a corner.
        (Rect outerUv, Rect innerUv) = (sprite.Uv, sprite.InnerUv);
        Vector2 low = Vector2.Lerp(outerUv.Min, innerUv.Min, Progress(outer.Min, inner.Min, solid.Min));
        Vector2 high = Vector2.Lerp(outerUv.Max, innerUv.Max, Progress(outer.Max, inner.Max, solid.Max));

        ReadOnlySpan<Vector2> at = [fringe.Min, solid.Min, inner.Min, inner.Max, solid.Max, fringe.Max];
        ReadOnlySpan<Vector2> uv = [low, low, innerUv.Min, innerUv.Max, high, high];
        int lines = at.Length;
        for (int i = 0; i < lines * lines; i++)
        {
            (int y, int x) = Math.DivRem(i, lines);
            bool isOutermost = Math.Min(x, y) == 0 || Math.Max(x, y) == lines - 1;
            mesh.AddVertex(new(at[x].X, at[y].Y), new(uv[x].X, uv[y].Y), isOutermost ? Color.WithAlpha(0) : Color);
            if (x == 0 || y == 0)
                continue;
            mesh.AddTriangle(i - lines - 1, i - 1, i);
            mesh.AddTriangle(i, i - lines, i - lines - 1);
        }
    }

    private static Vector2 Progress(Vector2 from, Vector2 to, Vector2 value) =>
        new(Maths.Progress(from.X, to.X, value.X), Maths.Progress(from.Y, to.Y, value.Y));
}
