namespace Velmo.Bench;

/// <summary>The save that every trial starts from: ten seals in the largest area, every other one dressed.</summary>
internal static class Colony
{
    private const int Seals = 10;

    public static int Save() => DesktopProgram.Run(GameStart.Run, _ =>
    {
        UserData player = UserData.Instance;
        long now = TimeProvider.UnixTimeNow;
        player.Tutorial.UpdateFlag(UserTutorialData.Flag.End);
        player.PlayData.UpdateReceivePointTime(now);
        player.Item.Currency.Add(5000);
        while (MasterData.AreaMaster.Find(player.AreaCount) is not null)
            player.AddArea();
        player.ChangeCurrentArea(player.AreaCount - 1);

        for (int i = 0; i < Seals; i++)
        {
            UserUnitData seal =
                player.GetCurrentArea().AddUnit(UnitType.Adult, now, $"Seal {i}", i % UserUnitData.SKIN_COUNT);
            if (i % 2 == 0 && MasterData.AccessoryMaster.Find(i + 1) is { } accessory)
                seal.Equip(accessory.Attachment, accessory.Id);
        }
        player.Save();
    });
}
