using System.Buffers.Binary;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velmo.Window.Tests;

/// <summary>What a window showed. Positions are the game's: pixels from the lower left corner.</summary>
internal sealed class Screenshot(int width, int height, byte[] bgrx)
{
    public int Width => width;

    public int Height => height;

    /// <summary>The upper left part of a 24-bit screen, as the X server dumps it.</summary>
    public static Screenshot FromXwd(byte[] dump, int width, int height)
    {
        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * 4));
        (int headerBytes, int rowBytes, int paletteBytes) = (Field(0), Field(12), Field(19) * 12);

        var pixels = new byte[width * height * 4];
        for (int row = 0; row < height; row++)
            Array.Copy(dump, headerBytes + paletteBytes + row * rowBytes, pixels, row * width * 4, width * 4);
        return new Screenshot(width, height, pixels);
    }

    /// <summary>Whether a pixel has a colour, give or take so many of 255 steps in each channel.</summary>
    public bool Shows(Color color, int x, int y, int tolerance = 3)
    {
        int at = ((height - 1 - y) * width + x) * 4;
        var shown = new Vector3(bgrx[at + 2], bgrx[at + 1], bgrx[at]);
        Vector3 difference = shown - new Vector3(color.R, color.G, color.B) * 255;
        return Vector3.LessThanOrEqualAll(Vector3.Abs(difference), new Vector3(tolerance));
    }

    /// <summary>How much of an area has a colour, from 0 to 1.</summary>
    public float Share(Color color, Rect area, int tolerance = 3)
    {
        int count = 0;
        for (int y = (int)area.Y; y < (int)area.Max.Y; y++)
        {
            for (int x = (int)area.X; x < (int)area.Max.X; x++)
                count += Shows(color, x, y, tolerance) ? 1 : 0;
        }
        return count / (area.Width * area.Height);
    }

    /// <summary>How many different colours there are: a handful in a blank window, thousands in a lit scene.</summary>
    public int CountColors() => MemoryMarshal.Cast<byte, int>(bgrx).ToArray().Distinct().Count();

    /// <returns>The path of the picture, which lies beside the tests.</returns>
    public string Save(string name)
    {
        string folder = Directory.CreateDirectory(Path.Combine(AppContext.BaseDirectory, "Screenshots")).FullName;
        string path = Path.Combine(folder, $"{name}.png");
        var info = new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        using SKImage picture = SKImage.FromPixelCopy(info, bgrx);
        using SKData png = picture.Encode();
        File.WriteAllBytes(path, png.ToArray());
        return path;
    }
}
