using Velmo.Serialize;

namespace Velmo.Harness;

/// <summary>
/// Balances the books after every frame: coins and fish change by exactly what was earned, bought and eaten. It also
/// remembers the books that go with each save file, which are what a player who comes back from that file must have.
/// </summary>
internal sealed class Ledger
{
    private readonly Income _income = new();
    private readonly Dictionary<string, (Holdings Holdings, Income.Limits Spent)> _saves = [];
    private HeadlessGame _game = null!;
    private UserData _player = null!;
    private Holdings _holdings;
    private (UserUnitData Seal, long Time, int Food)[] _tummies = [];
    private byte[]? _file;

    public Dictionary<string, int> Dealings { get; } = [];

    private byte[]? File => _game.Files.Contents.GetValueOrDefault(UserData.SavePath);

    private IEnumerable<UserUnitData> Seals =>
        Enumerable.Range(0, _player.AreaCount).SelectMany(area => _player.GetArea(area)!.Units);

    public void NoteWatchedVideo() => _income.NoteWatchedVideo();

    /// <summary>Takes over a player who has just been loaded.</summary>
    public void Open(HeadlessGame game)
    {
        (_game, _player, _tummies) = (game, UserData.Instance, []);
        (_holdings, _income.Spent) = (Holdings.Of(_player), default);
        if (File is { } file
            && _saves.TryGetValue(Convert.ToBase64String(file), out (Holdings Holdings, Income.Limits Spent) saved))
        {
            PlayFault.Unless(_holdings == saved.Holdings, $"Saved {saved.Holdings}, but loaded {_holdings}.");
            _income.Spent = saved.Spent;
        }
        NoteSave();
    }

    public void Balance(StackableCanvas[] layers)
    {
        if (_player != UserData.Instance)
        {
            PlayFault.Unless(layers.OfType<DeviceMigrationCodeInputDialog>().Any(), "The player has been replaced.");
            Tally("migration");
            Open(_game);
        }
        Holdings now = Holdings.Of(_player);
        (long coins, int fish) = (_holdings.Coins, _holdings.Fish);
        foreach ((string source, int earnedCoins, int earnedFish) in _income.Collect(layers, now.Coins > coins))
        {
            coins = Math.Min(coins + earnedCoins, UserItemCountData.DEFAULT_MAX_COUNT);
            fish = Math.Min(fish + earnedFish, now.Bucket);
            Tally(source);
        }
        foreach ((string what, int price) in now.BoughtSince(_holdings))
        {
            coins -= price;
            Tally(what);
        }
        if (HasEaten(layers, isFishGone: now.Fish == fish - 1))
        {
            fish--;
            Tally("meal");
        }
        if (now.Coins != coins || now.Fish != fish)
            throw new PlayFault($"{_holdings} should have led to {coins} coins and {fish} fish, but led to {now}.");
        if (now.Seals < _holdings.Seals)
            CheckFarewells();

        _holdings = now;
        long time = TimeProvider.UnixTimeNow;
        _tummies = [.. Seals.Select(seal => (seal, time, seal.CalcCurrentFood(time)))];
        NoteSave();
    }

    /// <summary>Once the game has paused, nothing is left that a quit would lose.</summary>
    public void CheckThatAllIsSaved()
    {
        // What start-up changes, the next start-up changes again.
        if (!_player.Tutorial.IsFinished || Scenes.Root.Name is "" or SceneName.LAUNCH)
            return;
        byte[]? saved = File is { } file ? DataContainer.Unpack(file) : null;
        PlayFault.Unless(saved.AsSpan().SequenceEqual(Json.Serialize(_player)), "Quitting now would lose something.");
    }

    // A seal that is full eats without showing it.
    private bool HasEaten(StackableCanvas[] layers, bool isFishGone) =>
        _tummies.Any(tummy => tummy.Seal.CalcCurrentFood(tummy.Time) > tummy.Food)
        || (isFishGone && layers.Any(layer => layer is FeedingWindow or TutorialFeedingWindow));

    private void CheckFarewells()
    {
        long now = TimeProvider.UnixTimeNow;
        foreach (UserUnitData seal in _tummies.Select(tummy => tummy.Seal).Except(Seals))
        {
            PlayFault.Unless(
                seal.CalcCurrentFood(now) == 0 || seal.CalcCurrentExercise(now) == 0, "A healthy seal is gone.");
            Tally("farewell");
        }
    }

    /// <summary>Also for a save between two frames, which a pause makes.</summary>
    public void NoteSave()
    {
        if (File is not { } file || file == _file)
            return;
        _file = file;
        _saves[Convert.ToBase64String(file)] = (_holdings, _income.Spent);
        PlayFault.Unless(UserData.CanLoad(file), "The save file does not load.");
        PlayFault.Unless(
            MasterData.AreaMaster.All.All(area => _player.GetAreaUnitCount(area.Id) <= area.MaxUnit),
            "An area holds more seals than it has room for.");
        PlayFault.Unless(
            MasterData.AccessoryMaster.All.All(row => Seals.Count(seal => seal.IsEquipped(row.Attachment, row.Id))
                <= _player.Accessory.GetAccessoryCount(row.Id)),
            "More copies of an accessory are worn than were bought.");
    }

    private void Tally(string dealing) => Dealings[dealing] = Dealings.GetValueOrDefault(dealing) + 1;
}
