/*
 * Checks the lookups in the master tables and what happens when a table file is missing, damaged
 * or locked with another password. The lookup tests build small tables in code, so they don't
 * depend on the game's real numbers. The loading tests go through MasterData, which keeps loaded
 * tables until Reset, so the order of setting changes, resets and reads matters in them.
 */
using System.Text;
using Velmo.Serialize;

namespace Velmo.Tests;

public sealed class MasterDataTests : PlayerTest
{
    /// <summary>
    /// Levels below the first band take its price and levels above the last band take the last.
    /// Level 9 falls in the gap between 8 and 10 and takes the price of the next band, 30.
    /// </summary>
    [Theory]
    [InlineData(-1, 10)]
    [InlineData(4, 10)]
    [InlineData(5, 20)]
    [InlineData(9, 30)]
    [InlineData(15, 30)]
    public void ALevelOutsideTheBandsStillHasAPrice(int level, int price) => Assert.Equal(
        price, new FeedLevelPriceMaster([new(1, 0, 4, 10), new(2, 5, 8, 20), new(3, 10, 14, 30)]).FindPrice(level));

    [Fact]
    public void LookUpsPastTheEndTakeTheLastEntry()
    {
        var unit = new UnitTable(1, [100, 200, 300], 10, 0, initialWeight: 20, addWeight1: 500, addWeight2: 100);
        Assert.Equal([100, 300, 300], new[] { 0, 2, 7 }.Select(unit.CalcPrice));
        // Added weights are thousandths per day: 20 + 4 × 0.5 = 22. After the first 10 days the
        // second rate applies, so day 20 gives 20 + 10 × 0.5 + 10 × 0.1 = 26.
        Assert.Equal(22, unit.CalcWeight(4 * Day), 0.001f);
        Assert.Equal(26, unit.CalcWeight(20 * Day), 0.001f);

        var levels = new MiniGameLevelMaster([new(0, 1, 1, 0), new(1, 1, 1, 0)]);
        Assert.Equal((0, 1), (levels.Find(-1).Level, levels.Find(7).Level));
    }

    /// <summary>
    /// A larger unit takes over only past its limit: 3600 seconds still read as 60 minutes, 3601 as
    /// an hour. Negative waits count as 0.
    /// </summary>
    [Theory]
    [InlineData(-5, "00m00s")]
    [InlineData(3600, "60m00s")]
    [InlineData(3601, "01h00m")]
    [InlineData(86400, "24h00m")]
    [InlineData(90061, "1d1h")]
    public void AWaitShowsItsTwoLargestUnits(long seconds, string text)
    {
        Game.LoadPlayer();
        Assert.Equal(text, StringMaster.FormatRemainTime(seconds));
    }

    /// <summary>
    /// An empty or missing number ends the list, so "d" after the gap is never drawn. With no name
    /// at number 0 the default is used, and without a table the name is empty.
    /// </summary>
    [Theory]
    [InlineData("""{"unit_name_0":"a","unit_name_1":"b","unit_name_2":"","unit_name_3":"d"}""", "a b")]
    [InlineData("""{"unit_name_1":"b","unit_name_default":"z"}""", "z")]
    [InlineData("null", "")]
    public void NamesAreDrawnUpToTheFirstGap(string table, string names)
    {
        StringMaster master = Json.Deserialize<StringMaster>(Encoding.UTF8.GetBytes($$"""{"0":{{table}} }"""))!;
        // Names are random, so fifty draws are made to let both of two names turn up.
        IEnumerable<string> drawn = Enumerable.Range(0, 50).Select(_ => master.GetRandomUnitName());
        Assert.Equal(names.Split(' '), drawn.Distinct().Order());
    }

    [Fact]
    public void TextsChangeLanguageOnResetAndAFailedLoadIsTriedAgain()
    {
        UserSettingData setting = Game.LoadPlayer().Setting;
        setting.SetLanguage(LanguageType.Korean);
        // The text is still English, because the table loaded earlier stays in use until Reset.
        Assert.Equal("Notice", StringMaster.DefaultDialogTitle);

        MasterData.Reset();
        Assert.Contains("\"Master/StringMaster_ko.dat\" is missing",
            Assert.Throws<ResourceException>(() => MasterData.StringMaster).Message);
        // No second Reset is made here: the failed Korean load must leave nothing behind that
        // blocks the next try.
        setting.SetLanguage(LanguageType.Japanese);
        Assert.Equal(("おしらせ", "no_such_key"), (StringMaster.DefaultDialogTitle, TextProvider.Find("no_such_key")));
    }

    [Fact]
    public void DamagedTablesUnderAReadableSaveStopTheGameWithTheirNameAndLeaveTheSave()
    {
        using var resources = new TemporaryFolder();
        string tables = resources[ResourcePath.MASTER_DATA];
        Directory.CreateDirectory(tables);
        string installed = Path.Combine(Device.Current.ResourceFolder, ResourcePath.MASTER_DATA);
        // Works on a copy, so that cutting the last 16 bytes off a table leaves the installed
        // files intact for other tests.
        foreach (string file in Directory.GetFiles(installed))
            File.Copy(file, Path.Combine(tables, Path.GetFileName(file)));
        string areas = Path.Combine(tables, "AreaMaster.dat");
        File.WriteAllBytes(areas, File.ReadAllBytes(areas)[..^16]);
        Device.Current = Device.Current with { ResourceFolder = resources.Path };
        Disk[Main] = SaveWith(coins: 1);

        ResourceException failure = Assert.Throws<ResourceException>(Game.LoadPlayer);

        Assert.Contains("\"Master/AreaMaster.dat\" is damaged", failure.Message);
        Assert.Throws<ResourceException>(() => UserData.Instance);
        // A fault in the tables must not be taken for a damaged save: no file is added, and the
        // save keeps its exact bytes.
        Assert.Equal([Main], Disk.Keys);
        Assert.Equal(SaveWith(coins: 1), Disk[Main]);
    }

    [Fact]
    public void TablesThatDoNotOpenBlameThePasswordSetting()
    {
        AppSettings.Current = AppSettings.Current with { ContainerPassword = "mistyped" };

        ContainerPasswordException failure = Assert.Throws<ContainerPasswordException>(() => MasterData.AreaMaster);
        Assert.StartsWith("The setting Container:Password does not match the game's tables", failure.Message);
    }

    [Fact]
    public void ASavedMasterFileLoadsAgain()
    {
        Assert.True(MasterDataLoader.Save("{}"u8.ToArray(), "table"));
        Assert.Equal("{}"u8.ToArray(), MasterDataLoader.Load(Disk["table"]));
    }
}
