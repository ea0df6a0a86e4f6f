/*
 * Turns a JSON index and its texture into sprites found by name, all of them built at decoding.
 */
using System.Text.Json;

namespace Velmo.Engine;

/// <summary>Named sprites on one texture: a JSON index beside a PNG of the same name.</summary>
public sealed class SpriteAtlas(Dictionary<string, Sprite> sprites) : IFileResource<SpriteAtlas>
{
    public static string Extension => ".json";

    public static SpriteAtlas Decode(string path, byte[] bytes)
    {
        Texture texture = Resources.Load<Texture>(path);
        using var index = JsonDocument.Parse(bytes);
        float scale = index.RootElement.GetProperty("scale").GetSingle();
        var sprites = new Dictionary<string, Sprite>();
        foreach (JsonProperty entry in index.RootElement.GetProperty("sprites").EnumerateObject())
            sprites[entry.Name] = ReadSprite(entry.Value, texture, scale);
        return new SpriteAtlas(sprites);
    }

    /// <summary>
    /// Null for an unknown name, which Sprite.Named turns into an exception.
    /// </summary>
    public Sprite? Find(string name) => sprites.GetValueOrDefault(name);

    private static Sprite ReadSprite(JsonElement entry, Texture texture, float scale)
    {
        float Number(string name) => entry.GetProperty(name).GetSingle();
        float Border(int side) => entry.GetProperty("border")[side].GetSingle();

        var size = new Vector2(Number("width"), Number("height"));
        // The index measures y down to the top edge, but Uv starts at the lower one: y 10 and
        // height 20 in a texture 100 high give v 0.3 and height -0.2.
        var uv = new Rect(
            Number("x") / texture.Width, (Number("y") + size.Y) / texture.Height,
            size.X / texture.Width, -size.Y / texture.Height);
        // The border is not divided by the scale: the index holds it in reference pixels already,
        // and InnerUv needs it in the unit of the size.
        return new Sprite(texture, uv, size / scale, new Insets(Border(0), Border(1), Border(2), Border(3)));
    }
}
