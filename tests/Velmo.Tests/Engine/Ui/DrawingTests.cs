/*
 * Checks what the UI hands over for drawing: positions, colours, clip rectangles, order and the
 * memory spent on it. The tests show a small tree with Show, then inspect the vertices and batches
 * from Draw. Probe stands in the middle of that path as a mesh modifier, recording the quad it is
 * given and then emptying it. The screen is 1280 by 720 with y pointing up.
 */
namespace Velmo.Tests;

public sealed class DrawingTests : UiTest
{
    private static readonly Sprite Pill = new(Texture.White, Rect.Unit, new Vector2(44), Border: 20);

    /// <summary>
    /// The 20 wide border shrinks to half the bar's height, 10. At 0.05 the fill is 10 wide, less
    /// than two such ends, so it becomes 10 high about the same middle line: the inner corner is at
    /// (5, 10) and the far one at (10.5, 15.5), counting the extra 0.5 around the shape.
    /// </summary>
    [Theory]
    [InlineData(1, 200, 20)]
    [InlineData(0.5f, 100, 20)]
    [InlineData(0.05f, 10, 10)]
    public void AFilledBarKeepsItsRoundEnds(float amount, float width, float height)
    {
        Show(Ui.Image(Pill).Sized(200, 20).Anchored(Anchor.BottomLeft).As(out Image bar));
        bar.FillAmount = amount;

        UiDrawVertex[] vertices = Draw().Vertices.ToArray();
        Vector2 inner = vertices.First(vertex => vertex.Uv == Pill.InnerUv.Min).Position;
        Vector2 extent = vertices.Select(vertex => vertex.Position).Aggregate(Vector2.Max);

        Assert.Equal(new Vector2(height / 2, 10), inner);
        Assert.Equal(new Vector2(width + 0.5f, 10 + height / 2 + 0.5f), extent);
    }

    [Fact]
    public void OnlyWhatShowsIsDrawnInTheOrderOfItsCanvas()
    {
        Image faded = Ui.Solid(Color.Hex(0x000003)).With(new UiGroup { Alpha = 0.5f });
        Show(
            Ui.Canvas(1, Ui.Solid(Color.Hex(0x000001))),
            Box(100, 100).Clipped().Containing(Ui.Solid(Color.Hex(0x000002)), Ui.Solid(Color.White).Moved(100, 0)),
            faded,
            Ui.Solid(Color.Clear),
            Ui.Overlay(Ui.Canvas(2, Ui.Solid(Color.White))).With(new UiGroup { Alpha = 0 }));

        UiDrawList list = Draw();

        // Red is in the lowest byte and alpha in the highest, so 0x000002 becomes 0xFF020000.
        // Canvas 1 is listed first but drawn last, and the half transparent image has alpha 0x80.
        // White is absent, being outside the clip or under an alpha of 0.
        Assert.Equal([0xFF020000, 0x80030000, 0xFF010000], list.Vertices.ToArray().Select(v => v.Color).Distinct());
        Assert.Equal(new Rect(590, 310, 100, 100), list.Batches[0].Clip);
    }

    [Fact]
    public void AModifierGetsTheQuadOfTheFittedSpriteWhileEnabled()
    {
        var probe = new Probe();
        Show(Ui.Image(Pill with { Border = default }).Sized(100, 40).With(probe));

        Assert.Empty(Draw().Batches.ToArray());
        // Without a border the square sprite keeps its proportions, so in 100 by 40 it is 40 by 40
        // around the centre.
        Assert.Equal([new(-20, -20), new(-20, 20), new(20, 20), new Vector2(20, -20)], probe.Corners);
        probe.Enabled = false;
        Assert.Equal(4, Draw().Vertices.Length);
    }

    [Fact]
    public void ASteadyFrameAllocatesNothing()
    {
        string longText = string.Concat(Enumerable.Repeat("Seals! アザラシ。", 500));
        Show(Ui.Column(10,
            Widgets.Slider(),
            Widgets.Field().As(out InputField field),
            Widgets.ScrollView(Theme.Body.Plain(longText)).Grow()));
        field.Focus();
        Game.Type("Mochi");
        Game.PointerMove(new Vector2(640, 360));
        // One list serves all frames, as a new one for each would itself allocate.
        var list = new UiDrawList();

        long AllocatedInFrames()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 70; i++)
            {
                Game.Step();
                UiSystem.Draw(list);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first round lets caches and buffers grow to their full size. The second is the one
        // that must allocate nothing.
        AllocatedInFrames();
        Assert.Equal(0, AllocatedInFrames());
    }

    private sealed class Probe : Component, IMeshModifier
    {
        public Vector2[] Corners { get; private set; } = [];

        public void ModifyMesh(UiMesh mesh)
        {
            Corners = [.. mesh.Vertices.ToArray().Select(vertex => vertex.Position)];
            mesh.Clear();
        }
    }
}
