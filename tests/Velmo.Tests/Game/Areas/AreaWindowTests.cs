/*
 * Checks unlocking, visiting and renaming areas, and moving a seal to one. Tests that use the area
 * list set up coins and areas first, since OpenList launches the game before it opens the dialog.
 * Cell picks a row, and Answer taps through a message box while handing back its text. Where a
 * test reads Saved, the outcome is known to have been stored and not just shown.
 */
namespace Velmo.Tests;

public sealed class AreaWindowTests : HomeWindowTest
{
    [Fact]
    public void AreasAreUnlockedInOrder()
    {
        // 3899 pays 1500 for the second area and leaves 2399, which is not enough for the third.
        Coins = 3899;
        OpenList();
        Assert.Equal([false, false, true, true], Locks());

        Game.Tap(Cell(2).BuyButton);
        Assert.Contains("the area before", Answer());
        Game.Tap(Cell(1).BuyButton);
        Assert.Contains("1500", Answer());
        Assert.Equal([false, false, false, true], Locks());
        Assert.Equal(["Rocky Cove", "Area 2", "0/6", "Visit"], TextsOf(Cell(1)));
        Game.Tap(Cell(2).BuyButton);
        Assert.Equal(Shortage, Answer());

        UserData saved = Saved();
        Assert.Equal((2, 2399), (saved.AreaCount, saved.Item.Currency.Count));
    }

    /// <summary>
    /// At 1499 the purse is one coin short when paying. At 9000 the area has been added meanwhile,
    /// so the purse must stay at 9000 and the count at 2 rather than 3.
    /// </summary>
    [Theory]
    [InlineData(1499, false)]
    [InlineData(9000, true)]
    public void TheCoinsAndTheAreaAreCheckedAgainAtPaying(int coinsMeanwhile, bool isUnlockedMeanwhile)
    {
        Coins = 1500;
        OpenList();
        Game.Tap(Cell(1).BuyButton);

        Coins = coinsMeanwhile;
        if (isUnlockedMeanwhile)
            Player.AddArea();
        Answer();

        Assert.Equal((coinsMeanwhile, isUnlockedMeanwhile ? 2 : 1), (Coins, Player.AreaCount));
    }

    [Fact]
    public void AVisitIsSavedAndLoadsTheOtherArea()
    {
        Player.AddArea();
        OpenList();

        Game.Tap(Cell(1).GoButton);
        Assert.Equal("Go to Area 2?", Answer());
        Game.RunUntil(() => Game.Ads.Interstitial.IsShowing);
        Game.Ads.Interstitial.Close();
        Game.WaitForScene(SceneName.HOME);

        Assert.Empty(GameService.UnitManager.Units);
        Assert.Equal(1, Saved().CurrentAreaIndex);
    }

    [Fact]
    public void ANewNameIsShownAndSaved()
    {
        OpenList();

        Game.Tap(Cell(0).RenameButton);
        Game.WaitForLayer<AreaNameInputDialog>();
        // The braces would break or vanish if a name were used as a format string.
        Game.Type("Nap {0} Bay");
        Game.Tap("That's it!");

        Assert.Equal(["You are here", "Sandy Beach", "Nap {0} Bay", "1/4", "Visit"], TextsOf(Cell(0)));
        Assert.Equal("Nap {0} Bay", Saved().GetAreaName(0));
    }

    [Fact]
    public void ASealIsOfferedTheOtherUnlockedAreas()
    {
        Player.AddArea();
        Player.AddArea();
        Game.Launch();

        Game.Tap(Game.VisitSeal().MoveAreaButton);
        AreaMoveCell[] cells = [.. Game.WaitForLayer<AreaMoveDialog>().Node.FindBelow<AreaMoveCell>()];

        // The first row is the area the seal is in, so its button is off.
        Assert.Equal([false, true, true], cells.Select(cell => cell.MoveButton.Interactable));
        Game.Tap(cells[2].MoveButton);
        Assert.Equal("Move Mochi to Area 3?", Answer(ok: false));
        Assert.Equal(1, Player.GetAreaUnitCount(0));
    }

    /// <summary>
    /// One name is empty, the other a plain space and an ideographic space. What is shown falls
    /// back to Area 2 and Little One, while the stored names stay blank.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData(" \u3000")]
    public void BlankNamesAreKeptAndStillReadWell(string blank)
    {
        Player.AddArea();
        Player.GetArea(1)!.UpdateAreaName(blank);
        Player.GetCurrentArea().Units[0].UpdateName(blank);
        OpenList();

        Assert.Contains("Area 2", TextsOf(Cell(1)));
        Game.Tap(Cell(1).GoButton);
        Assert.Equal("Go to Area 2?", Answer(ok: false));
        PressBack();

        FeedingView feeding = Game.VisitSeal();
        Assert.Contains("Little One", TextsOf(feeding));
        Game.Tap(feeding.MoveAreaButton);
        Game.Tap(Game.WaitForLayer<AreaMoveDialog>().Node.FindBelow<AreaMoveCell>().Last().MoveButton);
        Assert.Equal("Move Little One to Area 2?", Answer());

        UserAreaData saved = Saved().GetArea(1)!;
        Assert.Equal((blank, blank), (saved.AreaName, saved.Units[0].Name));
    }

    private void OpenList()
    {
        Game.Launch();
        Open<AreaSelectDialog>("Areas");
    }

    /// <summary>
    /// The index counts among the visible rows, so it matches the area index only while the list is
    /// unscrolled.
    /// </summary>
    private AreaSelectCell Cell(int index) => Game.Find<AreaSelectScrollAdapter>().VisibleHolders[index].Cell;

    private IEnumerable<bool> Locks() => Enumerable.Range(0, 4).Select(index => Cell(index).Locked.IsActive);
}
