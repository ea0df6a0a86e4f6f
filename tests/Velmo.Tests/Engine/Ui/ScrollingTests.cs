/*
 * Tests scroll views and recycled lists by feeding drags and wheel turns to a simulated game and
 * reading positions back. The view is 300 units square in the middle of the screen, so it covers x
 * 490 to 790 and y 210 to 510, with y pointing up. ShowList builds the lists, and Numbering writes
 * item indices into the cells so that the visible texts tell which items are bound.
 */
namespace Velmo.Tests;

public sealed class ScrollingTests : UiTest
{
    private static readonly Vector2 Middle = new(640, 360);

    [Fact]
    public void AFlickCoastsAndCancelsTheClickOfWhatItStartedOn()
    {
        Button button = Ui.Button(Ui.Overlay().High(5000));
        button.Clicked += () => Assert.Fail("The drag was taken for a click.");
        Show(Ui.Scroll(button).Sized(300).As(out ScrollView view));

        Game.Drag(Middle, Middle + new Vector2(0, 120), frames: 6);
        Game.Run(3);
        float rest = view.Position;
        Game.Run(1);

        // The drag alone moves 120, so a rest beyond 250 shows that the view coasted on after the
        // release.
        Assert.InRange(rest, 250, 1000);
        Assert.Equal(rest, view.Position);
        Assert.Equal(510 + rest, button.UiNode.ScreenRect.Max.Y, 0.5f);
    }

    [Fact]
    public void ItNeverRestsBeyondAnEnd()
    {
        // Content of 500 in a view of 300 can scroll by 200; a pull past the start is damped and
        // springs back to 0.
        Show(Ui.Scroll(Ui.Overlay().High(500)).Sized(300).As(out ScrollView view));

        Game.Drag(Middle, Middle - new Vector2(0, 300));
        Assert.InRange(view.Position, -90, -10);
        Game.Run(1);
        Assert.Equal(0, view.Position);

        Game.Wheel(Middle, -50);
        Game.Run(1);
        Assert.Equal(200, view.Position);

        view.Content.Height = 350;
        Assert.Equal(50, view.Position);
    }

    [Fact]
    public void TheBarMovesTheViewAndHidesWhenAllIsInSight()
    {
        UiNode handle = Ui.Overlay().Wide(8);
        Show(Ui.Scroll(Ui.Overlay().High(900)).WithBar(Ui.Overlay(), handle).Sized(300).As(out ScrollView view));
        Game.Step();
        // The view shows 300 of 900 units, so the handle takes a third of the track, from 410 up
        // to 510.
        AssertAt(new Rect(774, 410, 8, 100), handle);

        // The handle can travel 200 units for 600 of content, so 100 units move the view by 300.
        Game.Drag(handle.ScreenPosition, handle.ScreenPosition - new Vector2(0, 100));
        Assert.Equal(300, view.Position, 0.01f);

        view.Content.Height = 200;
        Game.Step();
        Assert.Equal(0, handle.UiParent!.Alpha);
    }

    [Fact]
    public void AGridOfThousandsReusesAHandfulOfCells()
    {
        ScrollAdapterDefault<Text> list = ShowList(columns: 2, horizontal: false);
        list.ResetItems(2001);
        Assert.Equal(["0", "1", "2", "3", "4", "5"], Game.VisibleTexts());
        // Columns are (300 - 10) / 2 = 145 wide and rows are 95 + 10 = 105 apart, which puts item
        // 3 in the second row and second column.
        AssertAt(new Rect(645, 310, 145, 95), list.VisibleHolders[3].Root);

        for (int i = 0; i < 30; i++)
            Game.Wheel(Middle, -1);
        list.NormalizedPosition = 1;

        // 2001 items make 1001 rows, and the last holds one item, so three rows show five cells.
        Assert.Equal(["1996", "1997", "1998", "1999", "2000"], Game.VisibleTexts().Order());
        Assert.InRange(list.Parameters.View.Content.Children.Count, 6, 10);
    }

    [Fact]
    public void ResettingRefillsInPlaceOrFallsBackToTheNewEnd()
    {
        ScrollAdapterDefault<Text> list = ShowList(columns: 1, horizontal: true);
        list.ResetItems(50);
        // Ten steps of 105 put item 10 at the left edge.
        list.Parameters.View.Position = 1050;

        list.Delegate = new Numbering("#");
        list.ResetItems(50);
        Assert.Equal(["#10", "#11", "#12"], Game.VisibleTexts().Order());
        AssertAt(new Rect(490, 210, 95, 300), list.VisibleHolders[0].Root);

        // Two items fill only 205 units, less than the view, so the position has to return to 0.
        list.ResetItems(2);
        Game.Step();
        Assert.Equal(["#0", "#1"], Game.VisibleTexts().Order());
        list.ResetItems(0);
        Assert.Empty(Game.VisibleTexts());
    }

    private static ScrollAdapterDefault<Text> ShowList(int columns, bool horizontal)
    {
        ScrollView view = Ui.Scroll(Ui.Overlay(), horizontal).Sized(300);
        Show(view);
        var parameters = new ListParameters(view, () => Ui.Text("", 20, Color.Black), 95, Gap: 10, columns);
        return view.Node.Add(new ScrollAdapterDefault<Text>(parameters) { Delegate = new Numbering("") });
    }

    private sealed class Numbering(string prefix) : ScrollAdapterDefault<Text>.IScrollHandler
    {
        public void OnUpdateCell(Text cell, int index) => cell.Value = prefix + index;
    }
}
