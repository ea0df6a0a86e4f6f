namespace Velmo.Engine;

/// <summary>A part of a texture.</summary>
/// <param name="Uv">From the lower left corner to the upper right; the height is negative, as v runs down.</param>
/// <param name="Size">Its natural size in reference pixels.</param>
/// <param name="Border">The frame that a sliced image does not stretch, in reference pixels.</param>
public sealed record Sprite(Texture Texture, Rect Uv, Vector2 Size, Insets Border = default)
{
    /// <summary>The texture coordinates of the part within the border.</summary>
    public Rect InnerUv => Rect.Between(
        Uv.Min + Uv.Size * new Vector2(Border.Left, Border.Bottom) / Size,
        Uv.Max - Uv.Size * new Vector2(Border.Right, Border.Top) / Size);

    /// <summary>A sprite of the baked art, named "atlas/sprite".</summary>
    public static Sprite Named(string name)
    {
        int slash = name.IndexOf('/');
        return Resources.Load<SpriteAtlas>($"Art/{name[..slash]}").Find(name[(slash + 1)..])
            ?? throw ResourceException.Missing($"Art/{name}");
    }

    public static Sprite Whole(Texture texture) =>
        new(texture, new Rect(0, 1, 1, -1), new Vector2(texture.Width, texture.Height));
}
