using System.Runtime.InteropServices;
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
    private Unpacking? _unpacking;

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
    /// <param name="halved">Whether to unpack it at half its width and height, as <see cref="ToBitmap"/> would.</param>
    /// <returns>What it read.</returns>
    public Task<T> UnpackAhead<T>(Func<SKBitmap, T> read, bool halved = false)
    {
        Task<(SKBitmap Bitmap, T Read)> unpacking = Task.Run(() =>
        {
            SKBitmap bitmap = Unpack(halved);
            return (bitmap, read(bitmap));
        });
        const TaskContinuationOptions AtOnce = TaskContinuationOptions.ExecuteSynchronously;
        Task<SKBitmap> pixels = unpacking.ContinueWith(static done => done.GetAwaiter().GetResult().Bitmap, AtOnce);

        // Pixels unpacked earlier and never taken are let go.
        Interlocked.Exchange(ref _unpacking, new Unpacking(pixels, halved))?.Abandon();
        return unpacking.ContinueWith(static done => done.GetAwaiter().GetResult().Read, AtOnce);
    }

    /// <summary>
    /// A copy of the pixels outside the managed heap, so that disposing of it frees the memory at once.
    /// </summary>
    /// <param name="halved">Half the width and height, rounded up, each pixel the mean of the four that it
    /// covers. A baked picture is halved as it is unpacked, so that it never lies in memory at its full size.</param>
    /// <exception cref="ResourceException">The baked file is damaged beyond its header.</exception>
    public SKBitmap ToBitmap(bool halved = false)
    {
        Unpacking? ahead = Interlocked.Exchange(ref _unpacking, null);
        if (ahead?.IsHalved == halved)
            return ahead.Pixels.GetAwaiter().GetResult();
        ahead?.Abandon();
        return Unpack(halved);
    }

    private static SKCodec OpenPng(byte[] bytes)
    {
        using SKData data = SKData.CreateCopy(bytes);
        return SKCodec.Create(data) ?? throw new InvalidDataException("Not a picture.");
    }

    private SKBitmap Unpack(bool halved)
    {
        if (!halved)
            return Unpack();
        if (_file is not { } file || Format != TextureFormat.Rgba || Width % 2 != 0 || Height % 2 != 0)
            return Halve(Unpack());

        // Unpacked as the whole picture would be, multiplied by alpha, but a pair of rows at a time.
        using SKCodec codec = OpenPng(file.Png);
        var info = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (codec.Info.Size != info.Size || codec.ScanlineOrder != SKCodecScanlineOrder.TopDown
            || codec.StartScanlineDecode(info) != SKCodecResult.Success)
            return Halve(Unpack());

        var bitmap = new SKBitmap(Width / 2, Height / 2, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (HalveRows(codec, bitmap))
            return bitmap;
        bitmap.Dispose();
        throw ResourceException.Damaged(file.Path + Extension);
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

    private static SKBitmap Halve(SKBitmap bitmap)
    {
        using (bitmap)
        {
            var size = new SKSizeI((bitmap.Width + 1) / 2, (bitmap.Height + 1) / 2);
            return bitmap.Resize(size, new SKSamplingOptions(SKFilterMode.Linear));
        }
    }

    // Two rows at a time, so that only those and the halved picture are ever in memory.
    private static bool HalveRows(SKCodec codec, SKBitmap halved)
    {
        using var pair = new SKBitmap(halved.Width * 2, 2, SKColorType.Rgba8888, SKAlphaType.Premul);
        for (int row = 0; row < halved.Height; row++)
        {
            if (codec.GetScanlines(pair.GetPixels(), 2, pair.RowBytes) != 2)
                return false;
            Span<byte> output = halved.GetPixelSpan().Slice(row * halved.RowBytes, halved.RowBytes);
            MeanOfSquares(MemoryMarshal.Cast<byte, uint>(pair.GetPixelSpan()), MemoryMarshal.Cast<byte, uint>(output));
        }
        return true;
    }

    // Each byte of four pixels at once: the sums of alternate bytes fit in the sixteen bits around them.
    private static void MeanOfSquares(ReadOnlySpan<uint> rows, Span<uint> output)
    {
        const uint Alternate = 0x00FF00FF;
        const uint Half = 0x00020002;
        ReadOnlySpan<uint> upper = rows[..(output.Length * 2)];
        ReadOnlySpan<uint> lower = rows[(output.Length * 2)..];
        for (int i = 0; i < output.Length; i++)
        {
            (uint a, uint b, uint c, uint d) = (upper[2 * i], upper[2 * i + 1], lower[2 * i], lower[2 * i + 1]);
            uint even = (a & Alternate) + (b & Alternate) + (c & Alternate) + (d & Alternate) + Half;
            uint odd = (a >> 8 & Alternate) + (b >> 8 & Alternate) + (c >> 8 & Alternate) + (d >> 8 & Alternate) + Half;
            output[i] = (even >> 2 & Alternate) | (odd >> 2 & Alternate) << 8;
        }
    }

    /// <param name="IsHalved">Whether the pixels are at half the picture's size.</param>
    private sealed record Unpacking(Task<SKBitmap> Pixels, bool IsHalved)
    {
        public void Abandon() => Pixels.ContinueWith(
            static abandoned => abandoned.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
    }
}
