namespace Velmo.Bench;

/// <summary>The save that every trial starts from: ten seals in the largest area, every other one dressed.</summary>
internal static class Colony
{
    /// <summary>How many seals <see cref="Crowd"/> leaves in the area, as an old or damaged save may hold.</summary>
    public const int CrowdSeals = 2000;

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

    /// <summary>Fills the colony's area far beyond its room. Later trials then start from that save.</summary>
    public static int Crowd() => DesktopProgram.Run(GameStart.Run, _ =>
    {
        UserAreaData area = UserData.Instance.GetCurrentArea();
        long now = TimeProvider.UnixTimeNow;
        for (int i = area.UnitCount; i < CrowdSeals; i++)
            area.AddUnit(UnitType.Baby, now, $"Seal {i}", i % UserUnitData.SKIN_COUNT);
        UserData.Instance.Save();
    });
}
