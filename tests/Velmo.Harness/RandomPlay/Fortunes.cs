/*
 * Prepares the player a random game starts with. New leaves the disk alone. The other two load a
 * player who is past the tutorial, add coins, fish and seals by the dice, and save. Only a rich
 * one gets further areas.
 */
namespace Velmo.Harness;

internal enum Fortune
{
    /// <summary>Whoever is on the disk, which at first is nobody.</summary>
    New,

    /// <summary>Can pay for some things and not for others.</summary>
    Modest,

    Rich,
}

/// <summary>The players that random play starts from.</summary>
internal static class Fortunes
{
    public static void Grant(HeadlessGame game, Fortune fortune, Dice dice)
    {
        if (fortune == Fortune.New)
            return;
        bool isRich = fortune == Fortune.Rich;
        long now = TimeProvider.UnixTimeNow;
        UserData player = game.LoadPlayerAfterTutorial();
        player.Item.Currency.Add(isRich ? dice.Pick(20_000, 500_000, 99_999_900) : dice.Below(2000));
        player.Item.Feed.Add(isRich ? 15 : dice.Below(3));
        for (int more = isRich ? 1 + dice.Below(3) : 0; more > 0; more--)
            player.AddArea();
        for (int index = 0; index < player.AreaCount; index++)
        {
            int room = MasterData.AreaMaster.Find(index)!.MaxUnit;
            // A modest player gets one to three seals per area, with one twice as likely as two. A
            // rich one may also fill the area.
            for (int seals = dice.Pick(1, 2, 3, isRich ? room : 1); seals > 0; seals--)
            {
                UserUnitData seal = player.GetArea(index)!.AddUnit(
                    dice.Pick(UnitType.Adult, UnitType.Baby), now, MasterData.StringMaster.GetRandomUnitName());
                // Food starts anywhere from 0 to 99, so some seals are hungry from the outset,
                // while exercise gets the full 100.
                seal.RecoverFood(dice.Below(100), now);
                seal.RecoverExercise(100, now);
            }
        }
        player.ChangeCurrentArea(dice.Below(player.AreaCount));
        player.Save();
    }
}
