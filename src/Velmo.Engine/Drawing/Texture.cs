using SkiaSharp;

namespace Velmo.Engine;

public enum TextureFormat
{
    /// <summary>Four bytes a pixel, sRGB with premultiplied alpha, drawn with mipmaps.</summary>
    Rgba,

    /// <summary>One byte a pixel: the coverage of white, as for glyphs.</summary>
    Coverage,
}

/// <summary>A picture, top row first; so v = 0 is its top. The renderer keeps its own copy up to date.</summary>
public sealed class Texture(int width, int height, TextureFormat format, byte[] pixels) : IFileResource<Texture>
{
    public static readonly Texture White = new(1, 1, TextureFormat.Rgba, [255, 255, 255, 255]);

    public static string Extension => ".png";

    public int Width => width;

    public int Height => height;

    public TextureFormat Format => format;

    public byte[] Pixels => pixels;

    /// <summary>Whoever changes the pixels raises this.</summary>
    public int Version { get; set; }

    public static Texture Decode(string path, byte[] bytes)
    {
        using SKData data = SKData.CreateCopy(bytes);
        using SKCodec codec = SKCodec.Create(data) ?? throw new InvalidDataException("Not a picture.");
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (codec.GetPixels(info, out byte[] decoded) != SKCodecResult.Success)
            throw new InvalidDataException("The picture is incomplete.");
        return new Texture(info.Width, info.Height, TextureFormat.Rgba, decoded);
    }
}
