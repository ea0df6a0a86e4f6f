/*
 * Starts the game from saves that normal play would hardly leave, and checks that it stays usable.
 * One test packs a save by hand with extreme times and counts, then walks through the screens
 * looking for negative numbers. The other saves 2000 seals and compares the start, frame for
 * frame, with that of an area of ten. Both put the files in place before Launch.
 */
namespace Velmo.Tests;

/// <summary>A migrated save comes from outside, and may hold any number that its format can.</summary>
public sealed class OutlandishSaveTests
{
    [Theory]
    [InlineData(long.MaxValue, int.MaxValue)]
    [InlineData(long.MinValue, int.MinValue)]
    [InlineData(1_747_000_000_000, -15)]
    public void EveryScreenCopesWithAnyTimeAndCount(long time, int count)
    {
        using var game = new HeadlessGame();
        long now = TimeProvider.UnixTimeNow;
        // With two dollar signs a doubled brace marks an inserted value, so literal closing braces
        // that would meet are kept apart by a space.
        game.Files.Contents[UserData.SavePath] = ReferenceContainer.Pack($$"""
            {"v":"?","0":{"0":100},
            "1":{"0":{{count}},"1":{{count}},"2":{{count}},"3":{{count}},"4":{{count}},"5":{{count}} },
            "2":{"1":{{time}},"2":{{count}},"3":{{time}},"5":{{now}},"6":{{count}},"8":{{time}} },"3":{"0":{{time}} },
            "4":[{"0":[
                {"0":{{count}},"1":{{time}},"2":"Odd","3":{{now}},"4":{{now}},"5":{{count}},
                 "6":[{"0":{{count}},"1":1},{"0":1,"1":{{count}} }]}]},
                {"0":[{"0":1,"1":{{time}},"2":"Odder","3":{{time}},"4":{{time}} }]}],
            "6":{"0":{"0":{{count}},"1":{{time}},"2":{{time}} },"1":{"0":{{count}} } },
            "7":{"1":0,"2":{{count}} },"8":{"1":{{count}},"2":{{count}},"3":{{time}} },"9":{"0":{"1":{{count}} } } }
            """);
        game.Launch();
        HomeView home = game.Find<HomeView>();

        foreach (string button in new[] { "Shop", "Areas" })
        {
            game.Tap(button);
            LookAndLeave();
        }
        game.Tap(home.ConfigButton);
        LookAndLeave();
        game.VisitSeal();
        // Dressing opens on top of the seal's feeding window, so it takes two rounds of leaving to
        // get home.
        game.Tap("Dress");
        LookAndLeave();
        LookAndLeave();
        GameLoop.SetPaused(true);
        GameLoop.SetPaused(false);

        UserData player = UserData.Instance;
        // Both ends are allowed: a count of 0 or of exactly Max passes, while the saved extremes
        // must have been brought into range.
        Assert.InRange(player.Item.Feed.Count, 0, player.Item.Feed.Max);
        Assert.InRange(player.MiniGame.Level, 0, MasterData.MiniGameLevelMaster.MaxLevel);
        game.Tap("Swim");
        game.WaitForScene(SceneName.OCEAN);

        void LookAndLeave()
        {
            game.WaitForLayer<StackableCanvas>();
            // A minus sign directly before a digit fails, as in "-15"; a dash between words does
            // not.
            Assert.All(game.VisibleTexts(), text => Assert.DoesNotMatch(@"-\d", text));
            game.Press(Key.Escape);
            game.Run(1);
        }
    }

    /// <summary>The most seals that an area holds, which the world is made for.</summary>
    private const int Roomiest = 10;

    [Fact]
    public void AnAreaOfTwoThousandSealsShowsAsFastAsAFullOneAndKeepsThemAll()
    {
        const int Seals = 2000;
        string[] names = [.. Enumerable.Range(0, Seals).Select(i => $"Seal {i}")];
        int full = FramesToHome(names[..Roomiest], out HeadlessGame first);
        first.Dispose();

        int crowded = FramesToHome(names, out HeadlessGame game);
        using (game)
        {
            // The counts must be equal, not merely close, so any work spread over frames for the
            // other 1990 seals shows up here.
            Assert.Equal(full, crowded);
            Assert.Equal(names[..Roomiest], GameService.UnitManager.Units.Select(seal => seal.Data.Name));
            game.Tap("Swim");
            game.WaitForScene(SceneName.OCEAN);
            Assert.Equal(Roomiest, game.Find<SeaPresenter>().Units.Count);
            // Pausing comes before the game is disposed, as the check below reads the names back
            // from its files.
            GameLoop.SetPaused(true);
        }

        using var after = new HeadlessGame(files: game.Files);
        Assert.Equal(names, after.LoadPlayer().GetCurrentArea().Units.Select(seal => seal.Name));
    }

    /// <returns>How many frames a start takes from a save of these seals to the home scene.</returns>
    private static int FramesToHome(string[] seals, out HeadlessGame game)
    {
        MemoryFileSystem disk;
        using (var before = new HeadlessGame())
        {
            before.LoadPlayerWithSeals(seals).Save();
            disk = before.Files;
        }
        game = new HeadlessGame(files: disk);
        int frames = 0;
        // Subscribed before Launch, so the steps of the start are counted. Steps after the return
        // no longer change the result, and the caller has to dispose the game.
        game.Stepped += () => frames++;
        game.Launch();
        return frames;
    }
}
