/*
 * Pairs the size and border from a drawing's root element with the picture that Svg.Skia reads
 * from the same file. Load makes both or throws a BakeException, and Paint can then be called for
 * any scale until the drawing is disposed.
 */
using SkiaSharp;
using Svg.Skia;

namespace Velmo.Bake;

/// <summary>One SVG file, ready to be painted at any scale.</summary>
internal sealed class Drawing(string name, DrawingHeader header, SKSvg svg) : IDisposable
{
    public string Name => name;

    public DrawingHeader Header => header;

    public static Drawing Load(string file)
    {
        var header = DrawingHeader.Read(file);
        var svg = new SKSvg();
        try
        {
            // A null result is thrown as an exception so that the catch below disposes the reader
            // and names the file for it as well.
            _ = svg.Load(file) ?? throw new FormatException("There is nothing to draw.");
        }
        catch (Exception problem) // The SVG reader has no exception type of its own.
        {
            svg.Dispose();
            throw new BakeException(file, 1, problem.Message);
        }
        return new Drawing(Path.GetFileNameWithoutExtension(file), header, svg);
    }

    public SKSizeI SizeAt(int scale) => new(header.Width * scale, header.Height * scale);

    public SKImage Paint(int scale)
    {
        SKSizeI size = SizeAt(scale);
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        surface.Canvas.Clear();
        surface.Canvas.Scale(scale);
        surface.Canvas.DrawPicture(svg.Picture);
        // The image stays valid after the surface is gone, and the caller has to dispose it.
        return surface.Snapshot();
    }

    public void Dispose() => svg.Dispose();
}
