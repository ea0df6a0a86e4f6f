/*
 * Checks how strokes on the board become chains, what chains score and how pieces refill the grid.
 * Enter lays out known rows, and Piece and At turn a column and a row counted from the top into a
 * grid element or a screen point. Tests then send pointer input or play a chain, and read the
 * outcome from Grid, Manager and the visible texts.
 */
using System.Globalization;
using Kestova.Connect.Game;

namespace Velmo.Tests;

public sealed class BoardTests : MiniGameTest
{
    /// <summary>
    /// Enter pads short rows with kind 3, so "001" becomes "001333" and the three rows below are
    /// all 3. The lone 1 at column 2, row 1 is the piece that strokes must pass over or cannot
    /// bridge.
    /// </summary>
    private static readonly string[] Board =
    [
        "000000",
        "001",
        "000",
    ];

    // A board of six by six, with five kinds.
    public BoardTests() => Player.MiniGame.LevelUp(2);

    /// <summary>Points and cells are written "column,row"; the pointer jumps from each point to the next.</summary>
    [Theory]
    [InlineData("0,0 5,0", "0,0 1,0 2,0 3,0 4,0 5,0")] // A flick skips nothing.
    [InlineData("0,0 2,2", "0,0 1,1 2,2")]
    [InlineData("0,0 0.68,0.32 1,1 1.32,1.68 2,2", "0,0 1,1 2,2")] // A wobbly diagonal catches no neighbour.
    [InlineData("0.45,0.45", "0,0")] // A press counts anywhere in the cell.
    [InlineData("0,0 3,0 2,0", "0,0 1,0 2,0")] // Going back takes the last piece off...
    [InlineData("0,0 1,0 1,1 0,1 0,0", "0,0 1,0 1,1 0,1")] // ...but meeting an older one does nothing.
    [InlineData("1,1 2,1 2,2", "1,1 2,2")] // Another kind is passed over.
    [InlineData("2,0 2,2", "2,0")] // A gap is not bridged.
    public void AStrokeBecomesAChain(string stroke, string chain)
    {
        Enter(Board);
        Game.PointerDown(At(Points(stroke)[0].X, Points(stroke)[0].Y));
        // Each point is a single jump, so the board has to find the cells in between by itself.
        foreach (Vector2 point in Points(stroke)[1..])
            Game.PointerMove(At(point.X, point.Y));

        Assert.Equal(Points(chain).Select(cell => Piece((int)cell.X, (int)cell.Y)), Grid.SelectedElements);
    }

    [Fact]
    public void AWholeStrokeWithinOneFrameIsFollowedRoundItsCorners()
    {
        Enter(Board);
        // Nothing steps the game between these events, so they reach it in the same frame; using
        // only the last position would lose the corners.
        Input.Post(new(InputKind.PointerDown) { Position = At(2, 0) });
        Input.Post(new(InputKind.PointerMove) { Position = At(0, 0) });
        Input.Post(new(InputKind.PointerMove) { Position = At(0, 2) });
        Input.Post(new(InputKind.PointerUp) { Position = At(2, 2) });
        Game.Run(1);

        // Three cells along the top, two more down the left side and two more along row 2 make 7
        // pieces, worth 7 × 6 = 42.
        Assert.Equal(7 * 6, Manager.Score.Score);
    }

    [Theory]
    [InlineData(800, 450)]
    [InlineData(2560, 1080)]
    [InlineData(1024, 768)]
    public void LettingGoOutsideTheWindowClearsTheChainAtAnySize(int width, int height)
    {
        Enter(Board);
        (Game.Display.Width, Game.Display.Height) = (width, height);
        Game.Step();
        // Whole numbers are cell centres, so -0.5 and 5.5 are the board's outer corners; both in
        // view means the whole board is.
        Assert.True(Screen.SafeArea.Contains(At(-0.5f, -0.5f)) && Screen.SafeArea.Contains(At(5.5f, 5.5f)));

        Game.PointerDown(At(3, 0));
        Game.PointerUp(At(30, 0));
        Game.Run(2);

        // The stroke takes columns 3, 4 and 5 before it runs off the board: 3 × 2 = 6 points for
        // one move.
        Assert.Equal((6, Manager.StageSetting.MovableCount - 1), (Manager.Score.Score, Manager.MovesAvailable));
        Assert.Empty(Game.WaitForTurn().SelectedElements);
    }

    [Fact]
    public void ASinglePieceScoresOneAndATapBesideTheBoardNothing()
    {
        Enter(Board);
        Game.Tap(At(-1, 5));
        Game.Run(1);
        Assert.Equal(Manager.StageSetting.MovableCount, Manager.MovesAvailable);

        Game.PlayChain([Piece(2, 1)]);
        // A lone piece would give 1 × 0 by the rule for chains, so it counts as 1 point. It is the
        // kind 1 piece from Board.
        Assert.Equal((1, 1), (Manager.Score.Score, Manager.Score.GetElementCount(1)));
    }

    [Fact]
    public void PiecesFallIntoTheGapsAndTheClearedOnesComeBackAtTheTop()
    {
        // Column 0 reads 1, 0, 2, 0, 0, 1 from the top. The 0 at column 1 lets the chain go
        // diagonally round the 2.
        Enter("1", "0", "20", "0", "0", "1");
        // Taken before the move, since the same place holds another piece afterwards.
        GameGridElement[] column = [.. Enumerable.Range(0, 6).Select(row => Piece(0, row))];
        HashSet<GameGridElement> all = [.. Grid.Elements];

        Game.PlayChain([Piece(0, 1), Piece(1, 2), Piece(0, 3), Piece(0, 4)]);
        Game.WaitForTurn();

        // Rows 1, 3 and 4 of the column were cleared, so the pieces from rows 0, 2 and 5 end up in
        // rows 3, 4 and 5 in their old order.
        Assert.Equal([column[0], column[2], column[5]], [Piece(0, 3), Piece(0, 4), Piece(0, 5)]);
        // The same objects fill the grid again, so cleared pieces are reused and not replaced.
        Assert.True(all.SetEquals(Grid.Elements));
        Assert.All(Grid.Elements, (piece, i) => Assert.Equal(
            (true, Grid.GridToWorldPosition(i % 6, i / 6), 1f),
            (piece.IsSpawned, piece.Node.Position, piece.Node.LocalScale.X)));
    }

    [Fact]
    public void ThePreviewShowsAChainsWorthAndTheCountersFollowAsItsCopiesArrive()
    {
        Enter(Board);
        GainedElementTargetUI[] counters = [.. Scenes.Root.FindBelow<GainedElementTargetUI>()];
        // The pointer stays down, so the chain is only previewed: five pieces, 5 × 4 = 20.
        Game.DrawChain([Piece(0, 0), Piece(4, 0)]);
        Game.Run(0.6f);
        Assert.Contains("+ 20", Game.VisibleTexts());

        Game.PointerUp(At(4, 0));
        // On release five copies are in flight and the counter has not moved; it rises only as
        // they arrive.
        Assert.Equal((5, 0), (Scenes.Root.FindBelow<GainedElementView>().Count(), counters[0].CurrentCount));
        Game.Run(2);

        Assert.Equal([5, 0, 0, 0, 0], counters.Select(counter => counter.CurrentCount));
        Assert.Empty(Scenes.Root.FindBelow<GainedElementView>());
        Assert.DoesNotContain("+ 20", Game.VisibleTexts());
        Assert.Contains("20", Game.VisibleTexts());
        Assert.Contains($"{Manager.StageSetting.MovableCount - 1}", Game.VisibleTexts());
    }

    /// <summary>
    /// Reads "0,0 0.68,0.32" as two points; the invariant culture keeps the decimal point valid on
    /// every machine.
    /// </summary>
    private static Vector2[] Points(string text) => [.. text.Split(' ').Select(pair =>
        new Vector2([.. pair.Split(',').Select(n => float.Parse(n, CultureInfo.InvariantCulture))]))];
}
