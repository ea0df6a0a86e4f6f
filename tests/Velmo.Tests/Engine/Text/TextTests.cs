using System.Text;

namespace Velmo.Tests;

public sealed class TextTests : UiTest
{
    /// <summary>
    /// A bar marks each break. A trailing space stays on the line it ends, 。 and small ょ may not
    /// start a line, and 「 may not end one, so the character beside them moves too. Where no
    /// allowed break exists, as in a run of ー or at zero width, the line is cut anyway with at
    /// least one character on it.
    /// </summary>
    [Theory]
    [InlineData("one two three", 4, "one two |three")]
    [InlineData("well-earned", 4, "well-|earned")]
    [InlineData("a\n\nb\n", 9, "a||b|")]
    [InlineData("あいうえおか", 4, "あいうえ|おか")]
    [InlineData("あいうえ。か", 4, "あいう|え。か")]
    [InlineData("あいうしょう", 4, "あいう|しょう")]
    [InlineData("あいう「え」", 4, "あいう|「え」")]
    [InlineData("海でアザラシと", 5, "海で|アザラシと")]
    [InlineData("ーーーーー", 2, "ーー|ーー|ー")]
    [InlineData("ab", 0, "a|b")]
    public void LinesBreakWhereAReaderExpects(string text, float ems, string expected)
    {
        var layout = new TextLayout();
        layout.Update(text, Font.Default, ems);

        // The ranges leave out the newline itself, so an empty line shows as two bars side by side
        // or as a bar at the end.
        Assert.Equal(expected, string.Join('|', layout.Lines.ToArray().Select(line => text[line.Start..line.End])));
    }

    [Fact]
    public void LatinIsBoldAndKernedAndJapaneseIsThickenedToMatch()
    {
        static float Width(string value) => Ui.Text(value, 100, Color.Black).UiNode.Measure().X;
        FontFace latin = Font.Default.Find(new Rune('A')).Face;

        Assert.Equal((700, 0), (latin.Typeface.FontWeight, latin.Thickening));
        Assert.True(Font.Default.Find(new Rune('魚')).Face.Thickening > 0);
        // Kerning pulls A and V together, so the pair is narrower than the two letters measured
        // apart.
        Assert.InRange(Width("A") + Width("V") - Width("AV"), 2, 15);
    }

    [Fact]
    public void FallbacksAreSearchedEvenInACircle()
    {
        Font none = new(["No Such Family"]), latin = new(["Quicksand"]);
        Assert.False(none.HasGlyph('A'));
        // The two fonts now name each other, so a search for a glyph that neither has must still
        // come to an end.
        none.Fallbacks.Add(latin);
        latin.Fallbacks.Add(none);

        Assert.True(none.HasGlyph('A'));
        Assert.False(none.HasGlyph('魚'));
        // A newline has no glyph but is not reported as missing. U+10FFFE is a noncharacter, so a
        // font is not expected to have it.
        Assert.False(Ui.Text("A魚\n", 20, Color.Black).LacksGlyph);
        Assert.True(Ui.Text("\U0010FFFE", 20, Color.Black).LacksGlyph);
    }

    /// <summary>
    /// The box is 100 by 40 and the wanted size 20. Eight full-width characters on one line need
    /// 100 / 8 = 12.5. Twelve that wrap fit as two lines of six at 16, since 2 * 1.25 * 16 = 40.
    /// Twelve on one line would need 8.3, but shrinking stops at 10 and the text is clipped.
    /// </summary>
    [Theory]
    [InlineData("ああ", false, 20, 20, false)]
    [InlineData("ああああああああ", false, 12, 12.5f, false)]
    [InlineData("ああああああああああああ", true, 15, 16, false)]
    [InlineData("ああああああああああああ", false, 10, 10, true)]
    [InlineData("あmmmmmmmmmmmmあmmmmmmmmmmmm", true, 10, 10, false)]
    public void ItShrinksAsFarAsNeededAndAllowed(string value, bool wraps, float least, float most, bool isClipped)
    {
        Show(Ui.Text(value, 20, Color.Black).Sized(100, 40).As(out Text text));
        text.Wraps = wraps;

        Assert.InRange(text.ShownSize, least, most);
        Assert.Equal(isClipped, text.IsClipped);
    }

    [Fact]
    public void CharactersKeepTheirOwnColoursUntilTheTextChanges()
    {
        Show(Ui.Text("a bc", 20, Color.Black).As(out Text text));
        text.SetCharacterColor(0, Color.White);
        text.SetCharacterColor(2, Color.Clear);

        Assert.False(text.IsCharacterVisible(1));
        // Two quads are left of four characters: the white a and the black c. The space and the
        // clear b give none.
        Assert.Equal([0xFFFFFFFF, 0xFF000000], Draw().Vertices.ToArray().Chunk(4).Select(quad => quad[0].Color));
        text.Value = "abc";
        Assert.Equal(Color.Black, text.GetCharacterColor(0));
    }

    /// <summary>
    /// The odd display height and the shift by 0.3 would put glyphs between pixels if their
    /// positions were not rounded.
    /// </summary>
    [Fact]
    public void GlyphsLieOnPixelsAtRestAndAPopKeepsOneSetOfThem()
    {
        (Game.Display.Width, Game.Display.Height) = (1000, 563);
        Show(Ui.Text("Seal 魚", 23, Color.Black).Moved(0.3f, 0.3f).As(out Text text));
        AssertTexelsAreWholePixels(Draw());

        text.UiNode.Scale = new Vector2(0.4f);
        Draw();
        // The atlas is shared, so it may hold pictures from elsewhere. What matters is that this
        // count does not grow while the scale changes with each draw.
        int pictures = GlyphAtlas.Shared.PictureCount;
        for (float scale = 0.5f; scale < 1.5f; scale += 0.03f)
        {
            text.UiNode.Scale = new Vector2(scale);
            Draw();
        }
        Assert.Equal(pictures, GlyphAtlas.Shared.PictureCount);

        // With the scale left alone for some frames, the glyphs must be back to one texel per
        // pixel, here at a scale of about 1.49.
        for (int i = 0; i < 10; i++)
            Draw();
        AssertTexelsAreWholePixels(Draw());
    }

    [Fact]
    public void TheAtlasStaysBoundedAndDrawsWhatItHadDropped()
    {
        var atlas = new GlyphAtlas();
        Glyph glyph = Font.Default.Find(new Rune('魚'));
        // Sums the coverage of one glyph's picture, each time in a new atlas frame. Rows run from
        // max.Y to min.Y because the picture's uv is upside down relative to the rows of the page.
        int Ink(float size)
        {
            atlas.BeginFrame();
            (GlyphPage page, _, Rect uv) = atlas.Find(glyph, new GlyphStyle(size, Outline: 0));
            (Vector2 min, Vector2 max) = (uv.Min * GlyphPage.Side, uv.Max * GlyphPage.Side);
            return Enumerable.Range((int)max.Y, (int)(min.Y - max.Y))
                .Select(row => row * GlyphPage.Side)
                .SelectMany(start => page.Texture.Pixels[(start + (int)min.X)..(start + (int)max.X)])
                .Sum(coverage => coverage);
        }

        int ink = Ink(40);
        // 120 further sizes, more than the atlas may keep: fewer than 120 pictures must remain,
        // within the page limit.
        for (float size = 200; size < 320; size++)
            Ink(size);

        Assert.Equal(GlyphAtlas.PageLimit, atlas.PageCount);
        Assert.InRange(atlas.PictureCount, 1, 119);
        // Equal to 400 to 1200 fully covered pixels out of 40 * 40 = 1600, so the sums compared
        // below are not those of an empty or solid picture.
        Assert.InRange(ink, 255 * 400, 255 * 1200);
        Assert.Equal(ink, Ink(40));
    }

    [Fact]
    public void TheBoxForAMissingGlyphIsAnOpenFrameOfALettersHeight()
    {
        FontFace face = Font.Default.Find(new Rune('A')).Face;
        var box = new Glyph(face, 0, Glyph.BoxAdvance, IsBox: true);

        (GlyphPage page, Rect bounds, Rect uv) = new GlyphAtlas().Find(box, new GlyphStyle(40, Outline: 0));

        (Vector2 min, Vector2 max) = (uv.Min * GlyphPage.Side, uv.Max * GlyphPage.Side);
        // The cast cuts the average down to a whole row before the multiplication, so the result
        // is the index where that row starts.
        int middleRow = (int)((min.Y + max.Y) / 2) * GlyphPage.Side;
        byte[] across = page.Texture.Pixels[(middleRow + (int)min.X)..(middleRow + (int)max.X)];
        Assert.InRange(bounds.Height, 0.7f * 40, 0.8f * 40);
        // Empty in the middle with full coverage somewhere in each half: the row crosses the left
        // and right sides of a frame.
        Assert.Equal(0, across[across.Length / 2]);
        Assert.Equal((255, 255), (across[..(across.Length / 2)].Max(), across[(across.Length / 2)..].Max()));
    }

    [Fact]
    public void OfALongTextOnlyTheLinesInSightAreDrawn()
    {
        Text text = Ui.Paragraph(string.Join('\n', Enumerable.Repeat("abc", 20000)), 20, Color.Black);
        Show(Ui.Scroll(text).Sized(250).As(out ScrollView view));
        view.NormalizedPosition = 0.5f;

        // A view 250 high shows 10 lines of 25, or up to 12 when some are cut at its edges. Each
        // has 3 glyphs of 4 vertices.
        Assert.InRange(Draw().Vertices.Length, 10 * 3 * 4, 12 * 3 * 4);
    }

    private static void AssertTexelsAreWholePixels(UiDrawList list)
    {
        // Assert.All passes on an empty list, so a text that drew nothing has to be caught first.
        Assert.NotEqual(0, list.Vertices.Length);
        Assert.All(list.Vertices.ToArray().Chunk(4), quad =>
        {
            // Corners 0 and 2 are opposite. Abs is needed because uv and position run in opposite
            // directions vertically.
            Assert.Equal(Vector2.Round(quad[0].Position), quad[0].Position);
            Assert.Equal(Vector2.Abs(quad[2].Uv - quad[0].Uv) * GlyphPage.Side, quad[2].Position - quad[0].Position);
        });
    }
}
