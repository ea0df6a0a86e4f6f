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
public sealed class Texture : IFileResource<Texture>
{
    public static readonly Texture White = new(1, 1, TextureFormat.Rgba, [255, 255, 255, 255]);

    // A baked picture stays packed, at a twentieth of its size: only the renderer wants its pixels, and only once.
    private readonly (string Path, byte[] Png)? _file;
    private byte[]? _pixels;
    private Task<SKBitmap>? _unpacking;

    public Texture(int width, int height, TextureFormat format, byte[] pixels) =>
        (Width, Height, Format, _pixels) = (width, height, format, pixels);

    private Texture(int width, int height, string path, byte[] png) =>
        (Width, Height, _file) = (width, height, (path, png));

    public static string Extension => ".png";

    public int Width { get; }

    public int Height { get; }

    public TextureFormat Format { get; }

    public bool IsBaked => _file is not null;

    /// <summary>Unpacks a baked picture for good. To read one once, use <see cref="ToBitmap"/>.</summary>
    public byte[] Pixels
    {
        get
        {
            if (_pixels is not null)
                return _pixels;
            using SKBitmap bitmap = ToBitmap();
            return _pixels = bitmap.Bytes;
        }
    }

    /// <summary>Whoever changes the pixels raises this.</summary>
    public int Version { get; set; }

    public static Texture Decode(string path, byte[] bytes)
    {
        using SKCodec codec = OpenPng(bytes);
        return new Texture(codec.Info.Width, codec.Info.Height, path, bytes);
    }

    /// <summary>
    /// Starts unpacking the picture on another thread, for the next <see cref="ToBitmap"/> to take, failure and all:
    /// unpacking a large one takes longer than a frame.
    /// </summary>
    /// <param name="read">Runs on that thread, before anyone else has the pixels, for a use that only reads
    /// them.</param>
    /// <returns>What it read.</returns>
    public Task<T> UnpackAhead<T>(Func<SKBitmap, T> read)
    {
        Task<(SKBitmap Bitmap, T Read)> unpacking = Task.Run(() =>
        {
            SKBitmap bitmap = Unpack();
            return (bitmap, read(bitmap));
        });
        const TaskContinuationOptions AtOnce = TaskContinuationOptions.ExecuteSynchronously;
        Task<SKBitmap> pixels = unpacking.ContinueWith(static done => done.GetAwaiter().GetResult().Bitmap, AtOnce);

        // Pixels unpacked earlier and never taken are let go.
        Interlocked.Exchange(ref _unpacking, pixels)?.ContinueWith(
            static abandoned => abandoned.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        return unpacking.ContinueWith(static done => done.GetAwaiter().GetResult().Read, AtOnce);
    }

    /// <summary>
    /// A copy of the pixels outside the managed heap, so that disposing of it frees the memory at once.
    /// </summary>
    /// <exception cref="ResourceException">The baked file is damaged beyond its header.</exception>
    public SKBitmap ToBitmap() =>
        Interlocked.Exchange(ref _unpacking, null) is { } ahead ? ahead.GetAwaiter().GetResult() : Unpack();

    private static SKCodec OpenPng(byte[] bytes)
    {
        using SKData data = SKData.CreateCopy(bytes);
        return SKCodec.Create(data) ?? throw new InvalidDataException("Not a picture.");
    }

    private SKBitmap Unpack()
    {
        SKColorType layout = Format == TextureFormat.Rgba ? SKColorType.Rgba8888 : SKColorType.Alpha8;
        var bitmap = new SKBitmap(Width, Height, layout, SKAlphaType.Premul);
        if (_pixels is not null)
        {
            _pixels.CopyTo(bitmap.GetPixelSpan());
            return bitmap;
        }

        (string path, byte[] png) = _file!.Value;
        using SKCodec codec = OpenPng(png);
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success)
            return bitmap;
        bitmap.Dispose();
        throw ResourceException.Damaged(path + Extension);
    }
}
