/*
 * Pins down the save format at two levels, the JSON keys and the encrypted container around them.
 * EveryKey is the JSON that has to survive loading and saving unchanged, and ForeignSave is the
 * same JSON in a container. The other tests build their files with ReferenceContainer, or pack
 * with DataContainer and damage the result. A refused file shows as false from UserData.Overwrite
 * or as null from DataContainer.Unpack.
 */
using System.Text;
using static Velmo.AccessoryAttachmentType;

namespace Velmo.Tests;

public sealed class SaveFormatTests : PlayerTest
{
    // No two members of a record share a value, so keys that are swapped cannot go unnoticed.
    private static readonly string EveryKey = """
        {"v":"1.2.3","0":{"0":100},"1":{"0":80,"1":55,"2":2,"3":3,"4":4,"5":1},
        "2":{"1":1747000000,"2":12,"3":1748000000,"5":1747990000,"6":1,
        "7":"0f8fad5b-d9cb-469f-a165-70867728950e","8":1747900000},"3":{"0":1747800000},
        "4":[{"0":[{"0":1,"1":1747000100,"2":"おもち \"M\"","3":1747990000,"4":1747940000,"5":3,
        "6":[{"0":4,"1":9},{"0":1,"1":2}]}],"1":"Area 1"},{"0":[],"1":"入り江"}],"5":1,
        "6":{"0":{"0":1234,"1":5000000000,"2":77},"1":{"0":17,"1":60,"2":43}},
        "7":{"1":1747999000,"2":2},"8":{"1":1,"2":6,"3":1747700000},"9":{"0":{"9":1,"2":3}}}
        """.ReplaceLineEndings("");

    // That JSON, packed by Python's gzip and hashlib and OpenSSL's command line under "velmo-seaside-16".
    private static readonly byte[] ForeignSave = Convert.FromBase64String("""
        vG/VZIUUxfBah4QALTK36hX8/3pRaeDQ9Z6oZ0klKNP7Y01gf4OQM1psdZzMSzZ/esrTxN6wySQItOhIoN7PTbOuUp8T/gSHW1dbPixJFWMl
        wkxLzN+Za1gEo1849bKY8zsiwxd1KzseqcO1dzs4cn9ex7FIalWKh9bmLQ+Vq8xXpgPAdxuZYlYaRSNjAiAIokgpERJcNrUX6ijJCYaANiU6
        /zI3hsKCX7rqDJD21lMv/CyS8HX8jR1UrP96tD8qo58sCeWryb6XJSAdUjHAU4qclk6s/bcB/PZo3/9jf9Jf5LcXyrtgdELyVF+a9Rlkx0DP
        4Ke7GzvlJeVffV2pwMsj7/39I0t8MWllSplLgYimXCvHWXb8JCUJG8Xv9z61uYzduN3OYb34ALcmmpDaTpovIMI3w4tjiaiPW5QX2xw=
        """);

    /// <summary>
    /// Loads the foreign file, checks that each value reached the right member, then saves and
    /// compares the JSON as text. Key order and number notation therefore count too.
    /// </summary>
    [Fact]
    public void ASaveFromAnotherProgramLoadsAndIsWrittenBackKeyForKey()
    {
        // Read while the password is still the one that the tables were baked with.
        _ = (MasterData.AreaMaster, MasterData.MiniGameLevelMaster, MasterData.FeedLevelPriceMaster);
        AppSettings.Current = AppSettings.Current with { ContainerPassword = "velmo-seaside-16" };
        Disk[Main] = ForeignSave;
        UserData player = Game.LoadPlayer();

        UserSettingData setting = player.Setting;
        Assert.Equal(
            (80, 55, LanguageType.Japanese, GraphicsQualityType.High, 4, false),
            (setting.SeVolume, setting.BgmVolume, setting.Language, setting.GraphicsQualityType, setting.BgmIndex,
                setting.CanSharkBite));
        UserPlayData play = player.PlayData;
        Assert.Equal((12, 1748000000L, true), (play.PlayDays, play.LastLoginTime, play.AppReviewRequested));
        // The points are counted from key "5" of the play record, the stamina on the next line
        // from key "8".
        Assert.Equal(8, play.CalcReceivePoint(1747990000 + Hour));
        Assert.Equal(2, play.CurrentGimmickStamina(1747900000 + 2 * 8640));
        Assert.Equal(1747800000 + 3 * Hour, player.VideoRewardData.NextPlayableTime);
        Assert.Equal((1, "入り江"), (player.CurrentAreaIndex, player.GetCurrentArea().AreaName));

        UserUnitData seal = Assert.Single(player.GetArea(0)!.Units);
        Assert.Equal(
            (UnitType.Adult, 1747000100L, "おもち \"M\"", 3), (seal.UnitType, seal.CreateAt, seal.Name, seal.SkinId));
        // The seal stores times, not points. Food is 10,000 s old at 2,000 s a point, so 5 of 100
        // are gone; exercise is 60,000 s old at 3,000 s a point, so 20 are gone.
        Assert.Equal((95, 80), (seal.CalcCurrentFood(1748000000), seal.CalcCurrentExercise(1748000000)));
        Assert.Equal([(Hip, 9), (Head, 2)], seal.AllEquipments.Select(worn => (worn.Attachment, worn.AccessoryId)));

        UserItemCountData coins = player.Item.Currency;
        // Five billion does not fit in an int, so the gained total has to be read as a long.
        Assert.Equal(
            (1234, 5000000000L, 77L), (coins.Count, coins.AccumulatedGainedCount, coins.AccumulatedConsumedCount));
        Assert.Equal((17, 21, 1), (player.Item.Feed.Count, player.Item.Feed.Max, player.FeedLevel.Level));
        Assert.Equal((2, 3), (player.MiniGame.Level, player.Accessory.GetAccessoryCount(2)));

        Assert.True(player.Save());
        // Each save needs a new salt and IV, even when the player has not changed.
        Assert.NotEqual(ForeignSave[..16], Disk[Main][..16]);
        Assert.NotEqual(ForeignSave[16..32], Disk[Main][16..32]);
        Assert.Equal(EveryKey, ReferenceContainer.Unpack(Disk[Main]));
    }

    /// <summary>
    /// A record that is present but lacks a key gets zero for it, while a null record gets the
    /// game's defaults: the volume is 0 in the first save and 100 in the second. When a record
    /// repeats a key the last value counts, here 30. Values of any shape under unknown keys are
    /// skipped whole.
    /// </summary>
    [Fact]
    public void UnknownKeysAreSkippedAndAbsentOnesAreZeroOrDefault()
    {
        UserData player = Load("""{"x":{"a":[1,{"2":3}]},"1":{"1":7,"1":30},"2":{"0":[],"4":{"2":9},"2":5}}""");
        Assert.Equal((0, 30, 5), (player.Setting.SeVolume, player.Setting.BgmVolume, player.PlayData.PlayDays));
        Assert.Equal("", player.PlayData.UserId);

        player = Load("""{"1":null,"6":{"0":{"0":100000005},"1":{"0":20}}}""");
        Assert.Equal(100, player.Setting.SeVolume);
        // Coins above a hundred million are kept, but a feed count of 20 is cut to 15.
        Assert.Equal((100000005, 15), (player.Item.Currency.Count, player.Item.Feed.Count));
    }

    /// <summary>
    /// Covers empty, cut-off and trailing input, wrong types, a null number and 2147483648, one
    /// more than an int holds. The last case repeats a key inside the accessory counts, which is
    /// refused although a repeated record key is not.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"5":0""")]
    [InlineData("""{"5":0}{}""")]
    [InlineData("""{"5":"0"}""")]
    [InlineData("""{"5":2147483648}""")]
    [InlineData("""{"4":{}}""")]
    [InlineData("""{"6":{"0":{"0":null}}}""")]
    [InlineData("""{"9":{"0":{"1":1,"1":2}}}""")]
    public void MalformedJsonIsNoPlayer(string json) => Assert.False(UserData.Overwrite(ReferenceContainer.Pack(json)));

    [Theory]
    [InlineData("🦭 <ごま> \\ \n")]
    [InlineData("")]
    public void AnyNameSurvivesARestart(string name)
    {
        UserData player = Game.LoadPlayerAfterTutorial();
        player.GetCurrentArea().AddUnit(UnitType.Adult, Now, name);
        player.Save();
        Assert.Equal(name, Restart().GetCurrentArea().Units[0].Name);
    }

    [Fact]
    public void ANameCutInTheMiddleOfAnEmojiDoesNotStopTheSaving()
    {
        UserData player = Game.LoadPlayerAfterTutorial();
        // The emoji takes two UTF-16 units, so the first four characters end in half of it. That
        // half has no UTF-8 form, and only "Bay" is required to come back.
        player.GetCurrentArea().UpdateAreaName("Bay🦭"[..4]);
        Assert.True(player.Save());
        Assert.StartsWith("Bay", Restart().GetAreaName(0));
    }

    [Fact]
    public void ADamagedContainerGivesNothing()
    {
        // Reproducible packing gives the same bytes on every run, so the damage below is the same
        // each time too.
        byte[] plaintext = Encoding.UTF8.GetBytes(EveryKey), good = DataContainer.PackReproducibly(plaintext)!;
        // An empty payload comes back as an empty array, which keeps null free to mean failure.
        Assert.Equal([], DataContainer.Unpack(DataContainer.Pack([])!)!);

        for (int length = 0; length < good.Length; length++)
            Assert.Null(DataContainer.Unpack(good[..length]));

        // Garbled data now and then inflates to just the right length, so this takes many kinds of damage to show.
        for (int position = 0; position < good.Length; position++)
        {
            for (int flips = 1; flips <= 64; flips++)
            {
                byte[] altered = [.. good];
                altered[position] ^= (byte)flips;

                // Part of the IV only covers the gzip header's time stamp, which nothing reads.
                if (DataContainer.Unpack(altered) is { } unpacked)
                    Assert.Equal(plaintext, unpacked);
            }
        }

        // The encryption is valid in these two, so the fault must be noticed in the gzip layer:
        // first there is no gzip data at all, then it lacks its 8-byte trailer and 12 bytes before
        // that.
        Assert.Null(DataContainer.Unpack(ReferenceContainer.Encrypt("{}"u8.ToArray())));
        Assert.Null(DataContainer.Unpack(ReferenceContainer.Encrypt(ReferenceContainer.Gzip(good)[..^20])));
        AppSettings.Current = AppSettings.Current with { ContainerPassword = "another-password" };
        Assert.Null(DataContainer.Unpack(good));
    }

    [Fact]
    public void ASmallFileThatUnpacksToAHugeOneIsRefused()
    {
        // Trailing spaces are valid JSON and compress to almost nothing. The text is ASCII, so the
        // size in characters is also the size in bytes, and the limit itself is still accepted.
        static byte[] Padded(int size) => ReferenceContainer.Pack("""{"0":{"0":100},"4":[{}]}""".PadRight(size));

        Assert.False(UserData.Overwrite(Padded(CryptoUtility.MAX_PLAINTEXT_SIZE + 1)));
        Assert.True(UserData.Overwrite(Padded(CryptoUtility.MAX_PLAINTEXT_SIZE)));
    }
}
