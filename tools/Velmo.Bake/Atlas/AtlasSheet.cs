using System.Text.Json;
using SkiaSharp;

namespace Velmo.Bake;

/// <summary>Drawings laid out side by side on one texture.</summary>
internal sealed class AtlasSheet(IReadOnlyList<Drawing> drawings, int scale, Packing packing)
{
    private const int LargestSide = 2048;

    // A 4K screen shows three pixels for each reference pixel.
    private const int BestScale = 3;

    // Each sprite sits in a cell of whole 8x8 blocks, with at least half a block of its own edge colour round it.
    // Down to the mipmap in which a block is one texel, filtering then never reaches a neighbour.
    private const int Block = 8;
    private const int Gutter = Block / 2;

    /// <returns>The sharpest sheet that fits, or null when the drawings are too large even at their own size.</returns>
    public static AtlasSheet? Arrange(IReadOnlyList<Drawing> drawings)
    {
        for (int scale = BestScale; scale > 0; scale--)
        {
            SKSizeI[] cells = [.. drawings.Select(drawing => CellFor(drawing.SizeAt(scale)))];
            if (RectanglePacker.Pack(cells, LargestSide, Block) is { } packing)
                return new AtlasSheet(drawings, scale, packing);
        }
        return null;
    }

    public byte[] ToPng()
    {
        using var surface = SKSurface.Create(new SKImageInfo(packing.Size.Width, packing.Size.Height));
        surface.Canvas.Clear();
        foreach ((Drawing drawing, SKRectI cell) in drawings.Zip(packing.Places))
        {
            using SKImage sprite = drawing.Paint(scale);
            var place = SKMatrix.CreateTranslation(cell.Left + Gutter, cell.Top + Gutter);
            using SKShader extruded = sprite.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, place);
            using var paint = new SKPaint { Shader = extruded };
            surface.Canvas.DrawRect(cell, paint);
        }
        using SKImage sheet = surface.Snapshot();
        using SKData png = sheet.Encode();
        return png.ToArray();
    }

    public byte[] ToJson() => JsonSerializer.SerializeToUtf8Bytes(new
    {
        scale,
        sprites = drawings.Zip(packing.Places).ToDictionary(sprite => sprite.First.Name, sprite => new
        {
            x = sprite.Second.Left + Gutter,
            y = sprite.Second.Top + Gutter,
            width = sprite.First.SizeAt(scale).Width,
            height = sprite.First.SizeAt(scale).Height,
            border = sprite.First.Header.Border,
        }),
    });

    private static SKSizeI CellFor(SKSizeI sprite) => new(CellSide(sprite.Width), CellSide(sprite.Height));

    private static int CellSide(int spriteSide) => (spriteSide + 2 * Gutter + Block - 1) / Block * Block;
}
