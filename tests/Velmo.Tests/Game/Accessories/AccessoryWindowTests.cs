/*
 * Checks the accessory window of a seal from opening to closing: trying on, buying, wearing and
 * taking off. The tests prepare the player first, then OpenWardrobe launches the game and goes
 * through the seal's feeding view to the window. Cell and Offers look a row up by its name and
 * read what can be tapped there. Seal is the stored data and OnScreen the model shown, so
 * comparing them tells a try-on from a real change.
 */
namespace Velmo.Tests;

public sealed class AccessoryWindowTests : HomeWindowTest
{
    private const AccessoryAttachmentType Head = AccessoryAttachmentType.Head;
    private const int StrawHat = 1;
    private const int SailorCap = 2;

    private UserUnitData Seal => Player.GetCurrentArea().Units[0];

    private static UnitAccessoryController OnScreen => GameService.UnitManager.Units[0].AccessoryController;

    private AccessorySelectScrollAdapter List => Game.Find<AccessorySelectScrollAdapter>();

    [Fact]
    public void TryOnsEndWithTheWindow()
    {
        Player.Accessory.AddAccessory(StrawHat);
        Seal.Equip(Head, StrawHat);
        OpenWardrobe();
        Assert.Equal(["Take off"], Offers("Straw Hat"));
        Assert.Equal(["500", "Try on"], Offers("Sailor Cap"));

        // One try-on replaces the other, and the owned Straw Hat drops to Wear, since the buttons
        // follow what is shown and not what is stored.
        Game.Tap(Cell("Party Hat").TryButton);
        Game.Tap(Cell("Sailor Cap").TryButton);
        Assert.True(OnScreen.IsEquipped(Head, SailorCap));
        Assert.Equal(["Wear"], Offers("Straw Hat"));
        Assert.Equal(["500", "Take off"], Offers("Sailor Cap"));
        Assert.Equal(["600", "Try on"], Offers("Party Hat"));

        PressBack();
        Assert.True(OnScreen.IsEquipped(Head, StrawHat));
        Assert.Equal([StrawHat], Seal.GetEquipments(Head));
    }

    [Fact]
    public void ACopyThatAnotherSealWearsIsBoughtAgain()
    {
        // 300 is exactly the price, so the purse ends at 0. The count ends at 2 because the first
        // copy stays with Twin.
        Coins = 300;
        Player.Accessory.AddAccessory(StrawHat);
        Player.GetCurrentArea().AddUnit(UnitType.Adult, TimeProvider.UnixTimeNow, "Twin").Equip(Head, StrawHat);
        OpenWardrobe();

        Game.Tap(Cell("Straw Hat").BuyButton);
        Answer();

        Assert.True(OnScreen.IsEquipped(Head, StrawHat));
        Assert.Equal(["Take off"], Offers("Straw Hat"));
        UserData saved = Saved();
        Assert.Equal((0, 2), (saved.Item.Currency.Count, saved.Accessory.GetAccessoryCount(StrawHat)));
        Assert.True(saved.GetCurrentArea().Units[0].IsEquipped(Head, StrawHat));
    }

    [Fact]
    public void TheCoinsAreCheckedBeforeTheQuestionAndAgainAtPaying()
    {
        Coins = 300;
        OpenWardrobe();

        Game.Tap(Cell("Sailor Cap").BuyButton);
        Assert.Equal(Shortage, Answer());
        Game.Tap(Cell("Straw Hat").BuyButton);
        // One coin is taken while the question is open, so the next box refuses and nothing is
        // bought.
        Coins = 299;
        Answer();

        Assert.Equal(Shortage, Answer());
        Assert.Equal((299, false, false), (Coins, Player.Accessory.HasAccessory(StrawHat), Seal.HasEquipments));
    }

    [Fact]
    public void ChangesAreSavedOnClosingAndLeaveTheListWhereItIs()
    {
        AccessoryTable last = MasterData.AccessoryMaster.All.Last();
        Player.Accessory.AddAccessory(last.Id);
        Player.Accessory.AddAccessory(StrawHat);
        Seal.Equip(Head, StrawHat);
        AccessorySelectView view = OpenWardrobe();

        Game.Tap(Cell("Straw Hat").UnEquipButton);
        // The anklet is the last accessory, so the list has to be scrolled to its end; position 1
        // after the tap shows that wearing it did not send the list back.
        Game.Wheel(List.UiNode.ScreenPosition, -40);
        Game.Run(1);
        Game.Tap(Cell("Flower Anklet").EquipButton);
        Assert.Equal(1, List.NormalizedPosition, tolerance: 0.01);
        Game.Tap(view.BackButton);

        Assert.Equal(last.Id, Assert.Single(Saved().GetCurrentArea().Units[0].AllEquipments).AccessoryId);
    }

    private AccessorySelectView OpenWardrobe()
    {
        Game.Launch();
        Game.Tap(Game.VisitSeal().EquipButton);
        return Game.WaitForLayer<AccessorySelectWindow>().View;
    }

    private AccessorySelectCell Cell(string name) =>
        List.Node.FindBelow<AccessorySelectCell>().Single(cell => cell.Name.text == name);

    private IEnumerable<string> Offers(string name) =>
        Cell(name).Node.FindBelow<SafeButton>().Where(button => button.Interactable).SelectMany(TextsOf);
}
