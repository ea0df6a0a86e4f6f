/*
 * Covers the life of the save file: first start, saving, falling back to the backup, replacing the
 * save and mending what it holds. Most tests put bytes into Disk under Main and Backup, start the
 * game with Restart or Load, and compare the player and the files afterwards. A save moves the
 * previous main file to the backup, and files that could not be read are kept under a name with
 * ".unreadable-" in it.
 */
namespace Velmo.Tests;

public sealed class SaveFileTests : PlayerTest
{
    private static readonly byte[] Junk = "ten bytes!"u8.ToArray();

    private IEnumerable<byte[]> SetAside =>
        Disk.Where(file => file.Key.Contains(".unreadable-")).Select(file => file.Value);

    [Theory]
    [InlineData("ja-JP", LanguageType.Japanese, "エリア1")]
    [InlineData("de", LanguageType.English, "Area 1")]
    public void ANewPlayerStartsInTheDevicesLanguageIfTheGameHasIt(string locale, LanguageType language, string area)
    {
        UserData player = Restart(locale);
        Assert.Equal((language, 1, area), (player.Setting.Language, player.AreaCount, player.GetAreaName(0)));
        Assert.Equal(Now, player.PlayData.LastLoginTime);
        Assert.Matches("^[0-9a-f]{8}(-[0-9a-f]{4}){3}-[0-9a-f]{12}$", player.PlayData.UserId);
        Assert.False(player.PlayData.GenerateUserIdIfNeeded());
        Assert.Empty(Game.Analytics.Reports);
    }

    /// <summary>
    /// Save answers true even when it writes nothing, so the files and the write count tell what
    /// happened. Three writes are expected: the first save, the one after the coins, and the forced
    /// one. The repeated save without a change adds none, which is why only Main exists at that
    /// point.
    /// </summary>
    [Fact]
    public void OnlyChangesAfterTheTutorialAreWrittenAndTheFileBeforeIsKept()
    {
        UserData player = Game.LoadPlayer();
        Assert.True(player.Save(forceSaveToDisk: true));
        Assert.Empty(Disk);
        Assert.Null(UserData.LoadAsBinary());

        player.Tutorial.UpdateFlag(UserTutorialData.Flag.End);
        Assert.True(player.Save());
        Assert.True(player.Save());
        Assert.Equal([Main], Disk.Keys);

        byte[] first = Disk[Main];
        player.Item.Currency.Add(5);
        player.Save();
        Assert.Equal(first, Disk[Backup]);
        player.Save(forceSaveToDisk: true);
        Assert.Equal(3, Game.Files.WriteCount);
    }

    [Fact]
    public void ASaveSurvivesARestartOnARealDisk()
    {
        using var folder = new TemporaryFolder();
        Game.Plugin.WritablePath = folder.Path;
        // The file system and the writable path must be in place before the player is loaded.
        FileUtility.FileSystem = new DiskFileSystem();
        UserData player = Game.LoadPlayerAfterTutorial();
        for (int i = 0; i < 3; i++)
        {
            player.Item.Currency.Add(1);
            Assert.True(player.Save());
        }
        // Three saves leave exactly two files, so nothing temporary stays behind. GetFiles
        // promises no order, hence the sorting.
        Assert.Equal([folder["com.velmo.dat"], folder["com.velmo.dat.bac"]], Directory.GetFiles(folder.Path).Order());

        UserData.Reload();
        Assert.Equal(3, UserData.Instance.Item.Currency.Count);

        File.Delete(Main);
        UserData.Restore();
        Assert.Equal(File.ReadAllBytes(Backup), File.ReadAllBytes(Main));
    }

    [Fact]
    public void AnUnreadableSaveIsReportedAndKeptAndTheBackupTakesOver()
    {
        byte[] backup = SaveWith(coins: 7);
        (Disk[Main], Disk[Backup]) = (Junk, backup);
        UserData player = Restart();

        Assert.Equal(7, player.Item.Currency.Count);
        Assert.Equal(["user_data load error"], Game.Analytics.Reports);
        Assert.NotEmpty(Game.Analytics.CustomKeys["ex"]);
        Assert.Equal(backup, UserData.LoadAsBinary());

        // The junk in Main must not be moved over the backup, the only good copy at this moment.
        player.Save();
        Assert.Equal(backup, Disk[Backup]);

        // Cutting one byte off the main file makes a second unreadable file. It is longer than the
        // ten bytes of Junk, so sorting by length gives a fixed order.
        byte[] secondJunk = Disk[Main] = Disk[Main][..^1];
        Restart().Save();
        Assert.Equal([Junk, secondJunk], SetAside.OrderBy(bytes => bytes.Length));
    }

    [Fact]
    public void WhenNothingIsReadableANewPlayerStartsAndNeitherFileIsLost()
    {
        byte[] save = SaveWith(coins: 8), backup = SaveWith(coins: 7);
        (Disk[Main], Disk[Backup]) = (save, backup);
        // Every file operation fails, though both files are intact.
        Game.Files.BeforeOperation = _ => throw new UnauthorizedAccessException();
        UserData player = Game.LoadPlayerAfterTutorial();
        Assert.Equal(0, player.Item.Currency.Count);

        Game.Files.BeforeOperation = null;
        // Two ordinary saves would already push both old files out, so they have to be set aside
        // first. The further save shows that this happens only once for each.
        for (int i = 0; i < 3; i++)
            Assert.True(player.Save(forceSaveToDisk: true));
        Assert.Equal([save, backup], SetAside);
    }

    /// <summary>
    /// The wrong password makes both files unreadable, and the game starts with no coins. Nothing
    /// is saved before the next start, which therefore still finds the 8 coins.
    /// </summary>
    [Fact]
    public void AStartThatCannotReadLeavesTheFilesForTheNext()
    {
        (Disk[Main], Disk[Backup]) = (SaveWith(coins: 8), SaveWith(coins: 7));
        AppSettings.Current = AppSettings.Current with { ContainerPassword = "mistyped" };
        Assert.Equal(0, UserData.Instance.Item.Currency.Count);

        Assert.Equal(8, Restart().Item.Currency.Count);
    }

    [Fact]
    public void OverwriteTakesOnlyAPlayerAndLeavesTheBackup()
    {
        byte[] save = SaveWith(coins: 8), backup = SaveWith(coins: 7);
        (Disk[Main], Disk[Backup]) = (save, backup);
        Restart();
        Assert.Equal("Cancel", TextProvider.Find("ui_messagebox_cancel"));

        Assert.False(UserData.Overwrite(Junk));
        Assert.Equal([save, backup], Disk.Values);

        // Key "2" of record "1" is the language, here Japanese, and the 9 is the coin count.
        byte[] moved = ReferenceContainer.Pack("""{"0":{"0":100},"1":{"2":2},"4":[{}],"6":{"0":{"0":9}}}""");
        Assert.True(UserData.Overwrite(moved));
        Assert.Equal(backup, Disk[Backup]);
        // Overwrite changes only the file. The player in memory keeps 8 coins, and the texts stay
        // English, until Reload.
        Assert.Equal(8, UserData.Instance.Item.Currency.Count);
        UserData.Reload();
        Assert.Equal(9, UserData.Instance.Item.Currency.Count);
        Assert.Equal("キャンセル", TextProvider.Find("ui_messagebox_cancel"));
    }

    /// <summary>
    /// Each flaw concerns the areas ("4"), the current area ("5") or the language. A missing or
    /// empty list becomes one area, a null area becomes an empty one and a null seal is dropped.
    /// The current area falls back to 0, even for index 4 with five areas.
    /// </summary>
    [Theory]
    [InlineData(""" "4":[] """, 1)]
    [InlineData(""" "4":[{},{}],"5":2 """, 2)]
    [InlineData(""" "4":[{},{}],"5":-1 """, 2)]
    [InlineData(""" "4":[{},{},{},{},{}],"5":4 """, 5)]
    [InlineData(""" "4":[null,{"0":[null]}] """, 2)]
    [InlineData(""" "1":{"2":6} """, 1)]
    [InlineData(""" "1":{"2":99} """, 1)]
    public void AStateThatCouldNotBePlayedIsMendedAndTheRestKept(string flaw, int areas)
    {
        // The spaces between closing braces keep them from being read as the end of an
        // interpolation.
        UserData player = Load($$"""{"6":{"0":{"0":321} },{{flaw}} }""");

        Assert.Equal((areas, 0, 0), (player.AreaCount, player.CurrentAreaIndex, player.GetTotalUnitCount()));
        Assert.Equal("Cancel", TextProvider.Find("ui_messagebox_cancel"));
        Assert.Equal(321, player.Item.Currency.Count);
    }

    /// <summary>
    /// Both saves store low quality. Only the one with an empty version is raised to middle, and
    /// after CheckVersion both are written with version 1.0.0.
    /// </summary>
    [Theory]
    [InlineData("", GraphicsQualityType.Middle)]
    [InlineData("0.9.0", GraphicsQualityType.Low)]
    public void LowQualityIsRaisedOnlyInSavesWithoutAVersion(string version, GraphicsQualityType expected)
    {
        UserData player = Load($$"""{"v":"{{version}}","0":{"0":100},"1":{"3":1} }""");
        player.CheckVersion();
        player.Save();

        Assert.Equal(expected, player.Setting.GraphicsQualityType);
        Assert.StartsWith("""{"v":"1.0.0",""", ReferenceContainer.Unpack(Disk[Main]));
    }
}
