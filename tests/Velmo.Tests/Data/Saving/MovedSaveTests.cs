/*
 * Checks which foreign saves are accepted and how a move is undone or made final. The acceptance
 * tests start from one valid save, Written, and change a single detail of it per case. The move
 * tests follow the order Overwrite, Reload and then the home scene: until home has been shown, a
 * file ending in .before-move marks the move as open, and a restart brings back the player's own
 * state.
 */
namespace Velmo.Tests;

/// <summary>A save from another device is taken only as this game could have written it, and costs no save.</summary>
public sealed class MovedSaveTests : PlayerTest
{
    private const string Seal = """{"0":1,"1":1,"2":"Mochi","3":1,"4":1,"5":3,"6":[{"0":1,"1":1}]}""";
    private const string Plain = """{"0":2,"1":1,"2":"Pip","3":1,"4":1,"5":0,"6":[]}""";

    /// <summary>
    /// Sits right at several limits, so that one step more is refused: the first area is full, the
    /// coins are at 99999999 and the current area is the last one owned. The seal wears accessory
    /// 1, which the save must also list as owned.
    /// </summary>
    private static readonly string Written = """
        {"v":"1.0.0","0":{"0":100},"1":{"0":100,"1":0,"2":2,"3":1,"4":3,"5":1},
        "2":{"1":1,"2":4,"3":1,"5":1,"6":1,"7":"id","8":1},"3":{"0":1},
        "4":[{"0":[SEAL,PLAIN,PLAIN,PLAIN],"1":"Bay"},{"0":[PLAIN],"1":""}],"5":1,
        "6":{"0":{"0":99999999,"1":5,"2":0},"1":{"0":16,"1":0,"2":0}},
        "7":{"1":0,"2":3},"8":{"1":2,"2":1,"3":0},"9":{"0":{"1":1,"2":1,"6":0}}}
        """.Replace("SEAL", Seal).Replace("PLAIN", Plain);

    /// <summary>
    /// Holds the broken rule, the text to find in Written and its replacement. Changing Written or
    /// the seals can stop a search text from matching, so they have to be edited together.
    /// </summary>
    public static TheoryData<string, string, string> Outlandish => new()
    {
        { "more seals than the area holds", $"{Plain}],\"1\":\"Bay", $"{Plain},{Plain}],\"1\":\"Bay" },
        { "more areas than there are", "}],\"5\":1", "},{},{},{}],\"5\":1" },
        { "a current area not owned", "}],\"5\":1", "}],\"5\":2" },
        { "an unknown kind of seal", "{\"0\":2,\"1\":1,\"2\":\"Pip\"", "{\"0\":0,\"1\":1,\"2\":\"Pip\"" },
        { "an unknown skin", "\"5\":3,\"6\"", "\"5\":4,\"6\"" },
        { "a long name", "Mochi", new string('M', SaveLimits.MAX_NAME_LENGTH + 1) },
        { "a long area name", "Bay", new string('B', SaveLimits.MAX_NAME_LENGTH + 1) },
        { "an unknown accessory worn", "[{\"0\":1,\"1\":1}]", "[{\"0\":1,\"1\":99}]" },
        { "a hat on the neck", "[{\"0\":1,\"1\":1}]", "[{\"0\":2,\"1\":1}]" },
        { "two hats", "[{\"0\":1,\"1\":1}]", "[{\"0\":1,\"1\":1},{\"0\":1,\"1\":2}]" },
        { "a hat not owned", "\"9\":{\"0\":{\"1\":1", "\"9\":{\"0\":{\"1\":0" },
        { "an unknown accessory owned", "\"6\":0}}", "\"6\":0,\"99\":1}}" },
        { "coins below 0", "{\"0\":99999999", "{\"0\":-1" },
        { "coins above the counter", "{\"0\":99999999", "{\"0\":100000000" },
        { "the tutorial unfinished", "\"0\":{\"0\":100}", "\"0\":{\"0\":6}" },
        { "an unknown mini-game level", "\"7\":{\"1\":0,\"2\":3}", "\"7\":{\"1\":0,\"2\":99}" },
        { "an unknown feed level", "\"8\":{\"1\":2", "\"8\":{\"1\":3" },
        { "an unknown language", "\"2\":2,\"3\":1", "\"2\":99,\"3\":1" },
        { "a volume above full", "{\"0\":100,\"1\":0", "{\"0\":101,\"1\":0" },
        { "an unknown quality", "\"3\":1,\"4\":3", "\"3\":4,\"4\":3" },
    };

    [Fact]
    public void ASaveAsTheGameWritesItCanBeMoved()
    {
        Game.LoadPlayer();
        Assert.True(UserData.CanLoad(ReferenceContainer.Pack(Written)));
    }

    [Theory]
    [MemberData(nameof(Outlandish))]
    public void ASaveThatTheGameCouldNotHaveWrittenIsRefused(string what, string from, string to)
    {
        Game.LoadPlayer();
        // Replace returns its input unchanged when nothing matches, so an outdated search text is
        // caught here with a clear cause.
        Assert.Contains(from, Written);
        Assert.False(UserData.CanLoad(ReferenceContainer.Pack(Written.Replace(from, to))), what);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AMovedSaveThatNeverReachedHomeGivesWayToThePlayersOwnAtTheNextStart(bool hasOwn)
    {
        if (hasOwn)
            Disk[Main] = SaveWith(coins: 1);
        Game.LoadPlayer();
        Assert.True(UserData.Overwrite(SaveWith(coins: 2)));
        UserData.Reload();
        // Ordinary saves must neither confirm the move nor use up what is needed to undo it, so
        // two are made: 2 + 1 + 1 = 4 coins.
        UserData.Instance.Item.Currency.Add(1);
        UserData.Instance.Save();
        UserData.Instance.Item.Currency.Add(1);
        UserData.Instance.Save();
        Assert.Equal(4, UserData.Instance.Item.Currency.Count);

        UserData player = Restart();

        // A player without a save of their own goes back to a new game, with 0 coins and nothing
        // left on the disk.
        Assert.Equal(hasOwn ? 1 : 0, player.Item.Currency.Count);
        Assert.DoesNotContain(Disk.Keys, file => file.EndsWith(".before-move"));
        if (hasOwn)
            Assert.Equal(SaveWith(coins: 1), Disk[Main]);
        else
            Assert.Empty(Disk);
    }

    [Fact]
    public void AMovedSaveIsKeptOnceItHasReachedHome()
    {
        Disk[Main] = SaveWith(coins: 1);
        Game.Launch();
        // Home is already showing, so waiting for the scene alone could end at once. Waiting first
        // for the old presenter to be destroyed makes sure that the new home is meant.
        HomePresenter before = Game.Find<HomePresenter>();
        Assert.True(UserData.Overwrite(SaveWith(coins: 2)));
        UserData.Reload();
        Scenes.Load(SceneName.HOME);
        Game.RunUntil(() => before.IsDestroyed);
        Game.WaitForScene(SceneName.HOME);
        // Gives the new home a further step to run, since the move is confirmed only once home is
        // shown.
        Game.Step();

        Assert.Equal(2, Restart().Item.Currency.Count);
        Assert.DoesNotContain(Disk.Keys, file => file.EndsWith(".before-move"));
    }
}
