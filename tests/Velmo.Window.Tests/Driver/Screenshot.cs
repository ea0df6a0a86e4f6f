using System.Buffers.Binary;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velmo.Window.Tests;

/// <summary>What a window showed. Positions are the game's: pixels from the lower left corner.</summary>
internal sealed class Screenshot(int width, int height, byte[] bgrx)
{
    public int Width => width;

    private ReadOnlySpan<byte> Pixels => bgrx;

    /// <summary>The upper left part of a 24-bit screen, as the X server dumps it.</summary>
    public static Screenshot FromXwd(byte[] dump, int width, int height)
    {
        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * 4));
        (int headerBytes, int rowBytes, int paletteBytes) = (Field(0), Field(12), Field(19) * 12);

        byte[] pixels = new byte[width * height * 4];
        for (int row = 0; row < height; row++)
            Array.Copy(dump, headerBytes + paletteBytes + row * rowBytes, pixels, row * width * 4, width * 4);
        return new Screenshot(width, height, pixels);
    }

    /// <summary>Whether a pixel has a colour, give or take so many of 255 steps in each channel.</summary>
    public bool Shows(Color color, int x, int y, int tolerance = 3)
    {
        Vector3 difference = At(x, y) - new Vector3(color.R, color.G, color.B) * 255;
        return Vector3.LessThanOrEqualAll(Vector3.Abs(difference), new Vector3(tolerance));
    }

    /// <summary>How much of an area has a colour, from 0 to 1.</summary>
    public float Share(Color color, Rect area, int tolerance = 3) =>
        Points(area).Count(point => Shows(color, point.X, point.Y, tolerance)) / (area.Width * area.Height);

    /// <summary>How much of an area is of a kind of colour, from 0 to 1.</summary>
    /// <param name="kind">Gets red, green and blue, each from 0 to 255.</param>
    public float Share(Rect area, Func<Vector3, bool> kind) =>
        Points(area).Count(point => kind(At(point.X, point.Y))) / (area.Width * area.Height);

    /// <summary>The average colour of an area: red, green and blue, each from 0 to 255.</summary>
    public Vector3 Mean(Rect area) =>
        Points(area).Aggregate(Vector3.Zero, (sum, point) => sum + At(point.X, point.Y)) / (area.Width * area.Height);

    /// <summary>The red of the reddest pixel in an area, from 0 to 255.</summary>
    public float Brightest(Rect area) => Points(area).Max(point => At(point.X, point.Y).X);

    /// <summary>How alike the dark writing in an area of two pictures is, from 0 to 1, however dimmed.</summary>
    public float CompareWriting(Screenshot other, Rect area)
    {
        (HashSet<(int, int)> ink, HashSet<(int, int)> otherInk) = (Ink(area), other.Ink(area));
        return 2f * ink.Count(otherInk.Contains) / Math.Max(ink.Count + otherInk.Count, 1);
    }

    public bool IsSameAs(Screenshot other) => Pixels.SequenceEqual(other.Pixels);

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

    private static IEnumerable<(int X, int Y)> Points(Rect area) =>
        from y in Enumerable.Range((int)area.Y, (int)area.Height)
        from x in Enumerable.Range((int)area.X, (int)area.Width)
        select (x, y);

    private HashSet<(int, int)> Ink(Rect area)
    {
        float middle = (Brightest(area) + Points(area).Min(point => At(point.X, point.Y).X)) / 2;
        return [.. Points(area).Where(point => At(point.X, point.Y).X < middle)];
    }

    private Vector3 At(int x, int y)
    {
        int at = ((height - 1 - y) * width + x) * 4;
        return new Vector3(bgrx[at + 2], bgrx[at + 1], bgrx[at]);
    }
}
