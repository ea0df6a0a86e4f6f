namespace Velmo.Engine;

/// <summary>Shows a sprite centred on its node, in the node's x-y plane. A sprite with a border is sliced.</summary>
public sealed class SpriteRenderer : FlatRenderer
{
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>In the node's units; without one, the sprite's natural size.</summary>
    public Vector2? Size { get; set; }

    /// <summary>The scale of the natural size and of the border.</summary>
    public float PixelsPerUnit { get; set; } = 100;

    /// <summary>Turns to the camera whichever way the node faces.</summary>
    public bool FacesCamera { get; set; }

    public override void Build(QuadList quads, Camera camera)
    {
        if (Sprite is not { } sprite)
            return;
        (Vector3 right, Vector3 up) = (Node.WorldMatrix.X.AsVector3(), Node.WorldMatrix.Y.AsVector3());
        if (FacesCamera)
            (right, up) = (camera.Node.Right * right.Length(), camera.Node.Up * up.Length());

        Vector2 half = (Size ?? sprite.Size / PixelsPerUnit) / 2;
        Insets border = sprite.Border;
        Vector2 innerMin = Vector2.Min(new Vector2(border.Left, border.Bottom) / PixelsPerUnit - half, default);
        Vector2 innerMax = Vector2.Max(half - new Vector2(border.Right, border.Top) / PixelsPerUnit, default);
        ReadOnlySpan<Vector2> cuts = [-half, innerMin, innerMax, half];
        ReadOnlySpan<Vector2> uvs = [sprite.Uv.Min, sprite.InnerUv.Min, sprite.InnerUv.Max, sprite.Uv.Max];
        for (int slice = 0; slice < 9; slice++)
        {
            Rect cell = Slice(cuts, slice);
            if (cell.Width <= 0 || cell.Height <= 0)
                continue;
            Vector3 center = Node.Position + right * cell.Center.X + up * cell.Center.Y;
            quads.Add(sprite.Texture, Slice(uvs, slice), center, right * cell.Width / 2, up * cell.Height / 2, Color);
        }
    }

    private static Rect Slice(ReadOnlySpan<Vector2> cuts, int slice)
    {
        (int row, int column) = Math.DivRem(slice, 3);
        return Rect.Between(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));
    }
}
