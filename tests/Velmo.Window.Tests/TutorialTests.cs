/*
 * Plays the whole tutorial in the real game, then starts the game again to see that the seal and
 * the coins are still there. Both runs share one save file, which is read only after the game has
 * ended. The player is steered by fixed areas of the window, so a change to the game's layout has
 * to be followed in the rectangles here.
 */
using Velmo.Serialize;

namespace Velmo.Window.Tests;

public sealed class TutorialTests : WindowTest
{
    private static readonly Rect Purse = new(90, 618, 100, 30);
    private static readonly Rect Shop = new(930, 40, 76, 80);
    private static readonly Rect Play = new(1048, 40, 76, 60);
    private static readonly Rect Swim = new(1166, 40, 76, 80);
    private static readonly Rect NewSeal = new(450, 200, 380, 80);
    private static readonly Rect NameCard = new(300, 400, 100, 100);
    private static readonly Rect Feed = new(1130, 50, 100, 60);
    private static readonly Rect Fish = new(860, 215, 40, 30);
    private static readonly Rect GotIt = new(570, 100, 140, 36);
    private static readonly Rect Board = new(400, 300, 480, 220);
    private static readonly Rect BackToTheSeals = new(540, 120, 200, 36);
    private static readonly Rect SeaBack = new(34, 615, 40, 40);

    /// <summary>
    /// Depends on Home, so each test looks for the save below its own home folder.
    /// </summary>
    private string SavePath => Home[Path.Combine("velmo", UserData.FILE_NAME)];

    [Fact]
    public void ANewPlayerFinishesTheTutorialAndFindsTheSealAndTheCoinsAtTheNextStart()
    {
        (ChildProcess game, GameWindow window) = Open(Programs.Game);
        var player = new NewPlayer(window);
        PlayTheTutorial(player, window);
        // Taken before the window closes, as the second run compares its purse with this picture.
        Screenshot home = window.Capture();
        window.Close();
        UserData first = SavedBy(game);
        Assert.Equal("Pip", Assert.Single(first.GetCurrentArea().Units).Name);
        Assert.InRange(first.Item.Currency.Count, 500, 600);

        (game, window) = Open(Programs.Game);
        player = new NewPlayer(window);
        player.WaitForButton(NewPlayer.TakeDailyCoins);
        // This has to come before the daily coins are taken, because they change the number in the
        // purse.
        player.Look(shot => shot.CompareWriting(home, Purse) > 0.95f, "the same coins in the purse");
        player.TakeTheDailyCoinsAndQuit();

        UserData second = SavedBy(game);
        Assert.Equal("Pip", Assert.Single(second.GetCurrentArea().Units).Name);
        // The daily coins are the only gain expected in the second run: 540 coins after the first
        // would have to be 739 now.
        Assert.Equal(first.Item.Currency.Count + 199, second.Item.Currency.Count);
    }

    /// <summary>Waits for the program to end in good order, and reads what it has left.</summary>
    private UserData SavedBy(ChildProcess game)
    {
        // Waiting for the exit first means that the file is no longer being written when it is
        // read below.
        Assert.Equal(0, game.WaitForExit());
        Assert.Empty(ErrorsOf(game));
        // The test reads the save in its own process, so it loads the settings that lie beside the
        // game and sets up the JSON resolver before it unpacks anything.
        AppSettings.Current = AppSettings.Load(Path.GetDirectoryName(Programs.Game)!);
        JsonResolver.InitializeResolverIfNeeded();
        return Json.Deserialize<UserData>(DataContainer.Unpack(File.ReadAllBytes(SavePath))!)!;
    }

    private void PlayTheTutorial(NewPlayer player, GameWindow window)
    {
        player.FollowTheLight(Shop);
        player.FollowTheLight(NewSeal);
        // The name is typed only once the card fills this area almost entirely, or the keys could
        // arrive before the question does.
        player.Look(shot => shot.Share(Theme.Card, NameCard) > 0.99f, "the question of a name");
        window.Type("Pip");
        window.Press("Return");

        player.FollowTheLight(Feed);
        player.ReadTheLastSentence();
        player.Toss(Fish, new(700, 330));

        player.FollowTheLight(Play);
        player.PressButton(GotIt);
        player.PlayUntilButton(Board, BackToTheSeals);
        player.PressButton(BackToTheSeals);

        player.FollowTheLight(Swim);
        player.FollowTheLight(SeaBack);
        player.PressButton(NewPlayer.ThankYou);
        // The picture is ignored here: reading on ends when the save file exists, so the caller
        // does not close the window before the first save.
        player.ReadUntil(_ => File.Exists(SavePath));
    }
}
