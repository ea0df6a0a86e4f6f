namespace Velmo.Tests;

public sealed class LayoutTests : UiTest
{
    [Fact]
    public void NestedLinesMeasureTheirContentAndHangFromTheirAnchor()
    {
        Show(Ui.Column(16,
                Box(300, 40).As(out UiNode title),
                Ui.Row(12, Box(48, 48), Ui.Overlay().High(20).Grow().As(out UiNode name), Box(60, 20)))
            .Padded(24).Anchored(Anchor.TopLeft, 10).As(out UiNode card));

        // The width is 300 + 2 * 24 and the height 24 + 40 + 16 + 48 + 24 = 152, so the bottom is
        // at 720 - 10 - 152 = 558. The name grows to 300 - 48 - 60 - 2 * 12 = 168 and is centred
        // in the row's height of 48.
        AssertAt(new Rect(10, 558, 348, 152), card);
        AssertAt(new Rect(34, 646, 300, 40), title);
        AssertAt(new Rect(94, 596, 168, 20), name);
    }

    [Fact]
    public void ChangesShowAtOnceWithoutAFrame()
    {
        Text body = Ui.Paragraph("Hello", 20, Color.Black);
        Show(Ui.Column(10, body, Box(50, 30).As(out UiNode extra), Box(500, 500).Floating())
            .Wide(200).Centered().As(out UiNode card));
        // 25 for the line, 10 for the gap and 30 for the box. The floating box takes no room.
        Assert.Equal(65, card.Size.Y);

        body.Value = "Seals doze on the warm sand all afternoon";
        Assert.Equal(40 + 25 * body.LineCount, card.Size.Y);
        Assert.InRange(body.LineCount, 2, 3);

        body.Value = "Hello";
        extra.IsActive = false;
        // An inactive child gives up its gap along with its height.
        Assert.Equal(25, card.Size.Y);

        UiNode added = card.AddChild(Box(10, 15));
        Assert.Equal(50, card.Size.Y);
        added.Destroy();
        Game.Step();
        Assert.Equal(25, card.Size.Y);
    }

    [Fact]
    public void GrowingChildrenShareWhatTheirLimitsLeave()
    {
        UiNode[] parts =
            [Ui.Spacer().AtMost(width: 50), Ui.Spacer().AtLeast(width: 300), Ui.Spacer(), Ui.Spacer().Grow(2)];
        Show(Ui.Row(0, parts).Wide(650));

        // The first stops at 50 and the second is held at 300. The other 300 is split by weight, 1
        // to 2.
        Assert.Equal([50, 300, 100, 200], parts.Select(part => MathF.Round(part.Size.X)));
    }

    [Fact]
    public void ACrowdedRowTakesFromItsTextAlone()
    {
        Text text = Ui.Paragraph("A sentence that is far too long for one line", 20, Color.Black);
        Show(Ui.Row(10, Box(40, 10), text, Ui.Spacer().AtLeast(width: 60).High(10).As(out UiNode last))
            .Wide(300).Anchored(Anchor.BottomLeft).As(out UiNode row));

        Assert.Equal(300, last.ScreenRect.Max.X, 0.01f);
        // What the rest leaves: 300 - 40 - 60 - 2 * 10. The text wraps into that width instead of
        // shrinking, and the row grows by its lines.
        Assert.Equal(180, text.UiNode.Size.X, 0.01f);
        Assert.Equal((20, 25 * text.LineCount), (text.ShownSize, row.Size.Y));
    }

    [Fact]
    public void AGridRowIsAsHighAsItsHighestCell()
    {
        Show(Ui.Grid(2, 10, Box(80, 30), Box(20, 50), Box(9, 9).Hidden(), Ui.Overlay().High(20).As(out UiNode third))
            .Anchored(Anchor.BottomLeft).As(out UiNode grid));

        // Both columns are 80 wide, the widest cell, and the rows are 50 and 20 high with gaps of
        // 10. The hidden box takes no cell, so the last child starts the second row.
        AssertAt(new Rect(0, 0, 170, 80), grid);
        AssertAt(new Rect(0, 0, 80, 20), third);
    }

    [Fact]
    public void AnimationMovesNoNeighbourAndPointsConvertThroughIt()
    {
        Show(Ui.Row(0, Box(100, 40).As(out UiNode moved), Box(100, 40).As(out UiNode still))
            .Anchored(Anchor.BottomLeft));
        (moved.Scale, moved.Shift, moved.Angle) = (new Vector2(2), new Vector2(100, 200), 90);

        AssertAt(new Rect(100, 0, 100, 40), still);
        // The centre moves from (50, 20) to (150, 220). Doubled and turned by 90 degrees, 100 by
        // 40 becomes 80 by 200. The point 100 above that centre is therefore 50 along the node's
        // own x axis.
        AssertAt(new Rect(110, 120, 80, 200), moved);
        Assert.Equal(new Vector2(50, 0), Vector2.Round(moved.ScreenToLocal(new Vector2(150, 320))));
    }

    /// <summary>
    /// The scale comes from width / 1280 and height / 720. Without a match the smaller one counts,
    /// so 2560 by 720 gives 1 and a side of 100. A match of 0 takes the width's scale, 2, and 1
    /// takes the height's.
    /// </summary>
    [Theory]
    [InlineData(2560, 1440, null, 200)]
    [InlineData(2560, 720, null, 100)]
    [InlineData(640, 720, null, 50)]
    [InlineData(2560, 720, 0f, 200)]
    [InlineData(640, 720, 1f, 100)]
    public void TheCanvasFollowsTheScreen(int width, int height, float? match, float side)
    {
        Show(Box(100, 100).Anchored(Anchor.TopRight).As(out UiNode corner)).Match = match;
        Game.Step();
        (Game.Display.Width, Game.Display.Height) = (width, height);

        AssertAt(new Rect(width - side, height - side, side, side), corner);
    }
}
