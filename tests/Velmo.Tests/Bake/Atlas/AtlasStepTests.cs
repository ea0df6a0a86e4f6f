/*
 * Runs the real AtlasStep on small SVG drawings in a temporary folder and checks the sheet and
 * table that it writes. Draw puts drawings into the folder "test", whose name the results take,
 * and Bake then runs the step and parses the table. Drawings must therefore be written before Bake
 * is called.
 */
using System.Text.Json.Nodes;
using SkiaSharp;
using Velmo.Bake;

namespace Velmo.Tests;

public sealed class AtlasStepTests : IDisposable
{
    private const string Svg = "<svg xmlns='http://www.w3.org/2000/svg'";

    private readonly TemporaryFolder _root = new();

    public AtlasStepTests() => Directory.CreateDirectory(_root["content/art/test"]);

    public void Dispose() => _root.Dispose();

    /// <summary>
    /// Sizes vary with n but are the same in each run: tile1 is 40 by 26 with red 12, and tile20
    /// has red 240, which still fits a byte. A distinct red for each tile shows whose pixels were
    /// found.
    /// </summary>
    [Fact]
    public void EverySpriteIsWhereTheTableSaysWithItsOwnColourRoundIt()
    {
        (string Name, int Width, int Height, byte Red)[] tiles = Enumerable.Range(1, 20)
            .Select(n => (Name: $"tile{n}", Width: 3 + n * 37 % 50, Height: 3 + n * 23 % 40, Red: (byte)(n * 12)))
            .ToArray();
        foreach ((string Name, int Width, int Height, byte Red) tile in tiles)
            Draw(tile.Name, Tile(tile.Width, tile.Height, $"rgb({tile.Red},0,0)"));

        JsonNode table = Bake();

        using var sheet = SKBitmap.Decode(_root["out/Art/test.png"]);
        foreach ((string Name, int Width, int Height, byte Red) tile in tiles)
        {
            JsonNode sprite = table["sprites"]![tile.Name]!;
            // These tiles fit at scale 3, so tile1 takes 120 by 78 pixels.
            Assert.Equal((tile.Width * 3, tile.Height * 3), ((int)sprite["width"]!, (int)sprite["height"]!));
            // The border keeps the drawing's own units and order; it is not multiplied by the
            // scale.
            Assert.Equal("[1,0,2,3]", sprite["border"]!.ToJsonString());
            // Reads the sprite and four more pixels on each side, hence the 8 added to both sizes.
            // A neighbour or a transparent gap within that margin would add a second colour.
            IEnumerable<SKColor> colours =
                from x in Enumerable.Range((int)sprite["x"]! - 4, tile.Width * 3 + 8)
                from y in Enumerable.Range((int)sprite["y"]! - 4, tile.Height * 3 + 8)
                select sheet.GetPixel(x, y);
            Assert.Equal([new SKColor(tile.Red, 0, 0)], colours.Distinct());
        }
    }

    /// <summary>
    /// The widest drawing that fits takes 2040 pixels: 680 * 3 is exactly that, 681 * 3 = 2043 is
    /// too wide and falls back to 2, and 2040 fits only at 1.
    /// </summary>
    [Theory]
    [InlineData(680, 3)]
    [InlineData(681, 2)]
    [InlineData(2040, 1)]
    public void TheScaleDropsUntilTheAtlasFits(int width, int scale)
    {
        Draw("wide", Tile(width, 4, "red"));

        Assert.Equal(scale, (int)Bake()["scale"]!);
    }

    [Theory]
    [InlineData(Svg + " width='8' height='8'>\n<g>\n</svg>", "broken.svg(3)")]
    [InlineData("<svg width='8' height='8'/>", "root element")]
    [InlineData(Svg + " viewBox='0 0 8 8'/>", "the height")]
    [InlineData(Svg + " width='100%' height='8'/>", "100%")]
    [InlineData(Svg + " width='8' height='8' data-border='1 1'/>", "four numbers")]
    [InlineData(Svg + " width='8' height='8' data-border='5 0 4 0'/>", "larger than")]
    [InlineData(Svg + " width='2041' height='8'/>", "do not fit")]
    public void AMistakeInADrawingStopsTheBake(string text, string expected)
    {
        Draw("broken", text);

        Assert.Contains(expected, Assert.Throws<BakeException>(Bake).Message);
    }

    private static string Tile(int width, int height, string colour) =>
        $"{Svg} width='{width}' height='{height}' data-border='1 0 2 3'>" +
        $"<rect width='{width}' height='{height}' fill='{colour}'/></svg>";

    private void Draw(string name, string text) => File.WriteAllText(_root[$"content/art/test/{name}.svg"], text);

    private JsonNode Bake()
    {
        new AtlasStep().Run(new BakeContext(_root.Path, _root["out"]));
        return JsonNode.Parse(File.ReadAllText(_root["out/Art/test.json"]))!;
    }
}
