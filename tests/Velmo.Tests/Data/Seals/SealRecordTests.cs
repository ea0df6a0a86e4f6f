/*
 * Tests the rules for seals, the areas they live in and what they wear. A seal's food and exercise
 * are not stored as numbers: the record holds the time at which each would have been 100, and the
 * value is worked out from the time passed since. The Seal helper builds such records for wanted
 * values, and the tests move the clock or ask about a later time.
 */
using static Velmo.AccessoryAttachmentType;

namespace Velmo.Tests;

public sealed class SealRecordTests : PlayerTest
{
    /// <summary>
    /// Food loses a point every 2,000 s and exercise every 3,000 s, in whole points: after 200,000
    /// s exercise has lost 66 and stands at 34. A clock set back gives no more than 100. The last
    /// wait is 2^32 s, which would turn into 0 if it were cut to an int.
    /// </summary>
    [Theory]
    [InlineData(-5000, 100, 100)]
    [InlineData(1999, 100, 100)]
    [InlineData(2000, 99, 100)]
    [InlineData(200000, 0, 34)]
    [InlineData(1L << 32, 0, 0)]
    public void FoodAndExerciseDrainAPointEachInterval(long waited, int food, int exercise)
    {
        UserUnitData seal = Seal("", food: 100, exercise: 100);
        Assert.Equal((food, exercise), (seal.CalcCurrentFood(Now + waited), seal.CalcCurrentExercise(Now + waited)));

        // An interval of 0 must mean no loss, not a division by zero.
        RemoteConfig.FOOD_REDUCE_INTERVAL = 0;
        Assert.Equal(100, seal.CalcCurrentFood(Now + waited));
    }

    /// <summary>
    /// The seal is fed 500 s into an interval. From 50 it gets 70, and the next point goes after
    /// the remaining 1,500 s. At 100 the interval starts anew and lasts 2,000 s. At -400 the seal
    /// has been at 0 for long, so the 20 points count from 0, also with a full interval.
    /// </summary>
    [Theory]
    [InlineData(90, 100, 2000)]
    [InlineData(50, 70, 1500)]
    [InlineData(-400, 20, 2000)]
    public void FeedingKeepsThePartOfAnIntervalThatHasPassedUnlessFullOrStarved(int before, int after, int lasts)
    {
        UserUnitData seal = Seal("", food: before, exercise: 100);
        Wait(500);
        seal.RecoverFood(20, Now);
        Assert.Equal((after, after - 1), (seal.CalcCurrentFood(Now + lasts - 1), seal.CalcCurrentFood(Now + lasts)));
    }

    /// <summary>
    /// Times in 2040 no longer fit in a signed 32-bit count of seconds.
    /// </summary>
    [Theory]
    [InlineData(2025)]
    [InlineData(2040)]
    public void ANewSealStartsAtAQuarter(int year)
    {
        Game.Clock.UtcNow = new DateTimeOffset(year, 1, 1, 23, 0, 0, TimeSpan.Zero);
        UserUnitData seal = new UserAreaData().AddUnit(UnitType.Adult, Now, "Mochi");

        Assert.Equal((25, 25), (seal.CalcCurrentFood(Now), seal.CalcCurrentExercise(Now)));
        // From 25 down to 20 is 5 points of 2,000 s each. A value already below the limit gives no
        // delay.
        Assert.Equal((10000L, 0L), (seal.CalcFoodNotificationDelay(25, 20), seal.CalcFoodNotificationDelay(19, 20)));
        Assert.Equal(15000, seal.CalcExerciseNotificationDelay(25, 20));
        // Two hours after 23:00 it is the next day, so calendar days count, not spans of 24 hours.
        Assert.Equal(1, seal.CalcDaysSpentTogether(Now + 2 * Hour));
    }

    [Fact]
    public void EveryStarvedSealDiesButOnlyOneAVisitForLackOfExercise()
    {
        var area = new UserAreaData(
            [Seal("both", 0, 0), Seal("idle 1", 9, 0), Seal("well"), Seal("idle 2", 9, 0), Seal("starved", 0, 9)], "");
        IReadOnlyList<UserUnitData> before = area.Units;

        // "both" dies of hunger and does not use up the single death for lack of exercise, which
        // goes to "idle 1". "idle 2" has to wait for the next call.
        Assert.Equal(["both", "idle 1", "starved"], area.RemoveDeadUnits().Select(seal => seal.Name));
        Assert.Equal(["idle 2"], area.RemoveDeadUnits().Select(seal => seal.Name));
        Assert.Empty(area.RemoveDeadUnits());
        // The list fetched earlier still has five seals, so removing does not change a list that
        // was handed out.
        Assert.Equal(("well", 5), (Assert.Single(area.Units).Name, before.Count));
    }

    [Fact]
    public void SealsAreVisitedInACircleAndRemovedByIdentityOrCount()
    {
        // The three look the same, so only identity can tell them apart. A seal from elsewhere is
        // its own successor, and removing it changes nothing.
        UserUnitData first = Seal("twin"), second = Seal("twin"), stranger = Seal("twin");
        var area = new UserAreaData([first, second], "");
        Assert.Equal([second, first, stranger], new[] { first, second, stranger }.Select(area.GetNextUnit));

        area.RemoveUnits(stranger);
        area.RemoveUnits(removeCount: 1);
        Assert.Equal(1, area.UnitCount);
        area.RemoveUnits(removeCount: 5);
        Assert.Empty(area.Units);
    }

    [Fact]
    public void AreasUnlockInOrderAndTakeSealsUntilFull()
    {
        UserData player = Game.LoadPlayer();
        UserUnitData first = player.GetCurrentArea().AddUnit(UnitType.Adult, Now, "a");
        UserUnitData second = player.GetCurrentArea().AddUnit(UnitType.Adult, Now, "b");
        var roomForOne = new AreaTable(id: 1, price: 0, maxUnit: 1);
        // Area 1 is still locked, so the change is ignored. It has a name already, but no record.
        player.ChangeCurrentArea(1);
        Assert.Equal((0, "Area 2", null), (player.CurrentAreaIndex, player.GetAreaName(1), player.GetArea(1)));
        Assert.Equal(
            (false, true, false), (player.IsAreaUnlocked(1), player.CanAreaUnlock(1), player.CanAreaUnlock(2)));
        Assert.False(player.MoveUnit(first, roomForOne));

        int price = player.CalcNextUnitPrice();
        player.AddArea();
        Assert.Equal((true, true, false), (player.IsAreaUnlocked(1), player.CanAreaUnlock(2), player.CanAreaUnlock(3)));
        Assert.False(player.MoveUnit(Seal("stranger"), roomForOne));
        Assert.True(player.MoveUnit(first, roomForOne));
        Assert.False(player.MoveUnit(second, roomForOne));
        Assert.Same(player.GetArea(1), player.FindAreaWithUnit(first));
        Assert.Equal([second], player.GetArea(0)!.Units);
        // The price is the same after adding an area and moving a seal, as there are still two
        // seals.
        Assert.Equal(price, player.CalcNextUnitPrice());
    }

    [Fact]
    public void WornCopiesAreCountedOverAllAreas()
    {
        UserData player = Game.LoadPlayer();
        player.AddArea();
        UserUnitData here = player.GetArea(0)!.AddUnit(UnitType.Adult, Now, "a");
        UserUnitData there = player.GetArea(1)!.AddUnit(UnitType.Adult, Now, "b");
        var hat = new AccessoryTable(id: 1, price: 0, Head, "hat");
        here.Equip(Head, 1);
        here.Equip(Neck, 6);
        there.Equip(Head, 1);
        there.Equip(Head, 2);
        Assert.Equal((2, 1), (player.CountEquipment(null, hat), player.CountEquipment(here, hat)));

        // Without an id the whole place is cleared; with one only that accessory goes, so the
        // other seal keeps number 2.
        here.UnEquip(Head);
        there.UnEquip(Head, 1);
        Assert.Equal(0, player.CountEquipment(null, hat));
        Assert.Equal([6, 2], here.GetEquipments(Neck).Concat(there.GetEquipments(Head)));
    }

    /// <summary>
    /// Dates each time back by the missing points: food 90 means full 20,000 s ago. Negative values
    /// give a seal that has been at 0 for a while.
    /// </summary>
    private static UserUnitData Seal(string name, int food = 50, int exercise = 50) =>
        new(1, Now, name, Now - (100 - food) * 2000, Now - (100 - exercise) * 3000, 0, null);
}
