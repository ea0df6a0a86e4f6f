namespace Velmo.Harness;

/// <summary>
/// One stretch of random input, across restarts of the program, with everything checked that must hold whatever a
/// player does. The seed decides all of it: who plays, in which language, at what frame rate, and every move.
/// </summary>
public sealed class RandomPlay(int seed) : IDisposable
{
    private readonly Dice _dice = new(seed);
    private readonly Journal _journal = new();
    private readonly Ledger _ledger = new();
    private readonly SwallowedExceptions _swallowed = new();
    private HeadlessGame _game = null!;
    private Hands _hands = null!;
    private Surroundings _surroundings = null!;

    /// <summary>The scenes and the kinds of layer that were seen.</summary>
    public HashSet<string> Reached { get; } = [];

    /// <summary>How often each source of coins or fish paid, and each kind of thing was bought.</summary>
    public IReadOnlyDictionary<string, int> Dealings => _ledger.Dealings;

    private string Locale => seed % 2 == 0 ? "en" : "ja";

    private Fortune Fortune => (Fortune)(seed / 2 % 3);

    /// <exception cref="PlayFault">Says what went wrong, with the seed and the last inputs.</exception>
    public void Play(int inputs)
    {
        int input = 0;
        try
        {
            Start(new HeadlessGame(seed, Locale), Fortune);
            for (; input < inputs; input++)
                Move();
            FindTheWayHome();
            Restart(isOrderly: true);
        }
        catch (Exception fault)
        {
            throw new PlayFault(
                $"{fault.Message}\nSeed {seed} ({Fortune}, {Locale}), input {input}, after:\n{_journal}", fault);
        }
    }

    public void Dispose()
    {
        _swallowed.Dispose();
        _game?.Dispose();
    }

    private void Move()
    {
        if (GameLoop.IsQuitRequested)
            Restart(isOrderly: true);
        else if (_dice.OneIn(UserData.Instance.Tutorial.IsFinished ? 400 : 2000))
            Restart(isOrderly: _dice.OneIn(2));
        else if (_dice.OneIn(500))
            FindTheWayHome();
        else if (_dice.OneIn(_surroundings.IsAdvertShowing ? 2 : 16))
            _surroundings.Change();
        else
            _hands.Move();
        _hands.Linger();
        ScreenCheck.Run(_game);
    }

    private void Start(HeadlessGame game, Fortune fortune)
    {
        _game = game;
        _hands = new Hands(game, _dice, _journal);
        _surroundings = new Surroundings(game, _dice, _journal, _ledger.NoteWatchedVideo);
        _surroundings.LetAdvertsCover();
        Fortunes.Grant(game, fortune, _dice);
        GameStart.Run();
        TextProvider.Register(new StrictTexts());
        _ledger.Open(game);
        game.Stepped += AfterFrame;
    }

    private void AfterFrame()
    {
        StackableCanvas[] layers = Sight.Layers;
        Reached.Add(Scenes.Root.Name);
        Reached.UnionWith(layers.Select(layer => layer.GetType().Name));
        _ledger.Balance(layers);
        ScreenCheck.MindDoubles(layers);
        _swallowed.Check();
        if (_game.Analytics.Reports is [var report, ..])
            throw new PlayFault($"The game sent the error report \"{report}\".");
    }

    private void FindTheWayHome()
    {
        _journal.Note("calm down and go home");
        _hands.LetGo();
        _surroundings.Settle();

        // One that had failed to load could otherwise turn up in the middle of the check.
        _game.Ads.Interstitial.FailsToLoad = true;
        new SensiblePlayer(_game).GoHome();
        if (!GameLoop.IsQuitRequested)
            HomeCheck.Run(_game);
        _game.Ads.Interstitial.FailsToLoad = false;
    }

    /// <param name="isOrderly">Whether the program pauses first, as it does unless it is killed.</param>
    private void Restart(bool isOrderly)
    {
        _journal.Note(isOrderly ? "quit and start again" : "kill and start again");
        GameLoop.SetPaused(isOrderly);
        _ledger.NoteSave();
        if (isOrderly)
            _ledger.CheckThatAllIsSaved();
        HeadlessGame old = _game;
        var disk = new MemoryFileSystem();
        foreach ((string path, byte[] bytes) in old.Files.Contents)
            disk.Contents[path] = bytes;
        old.Dispose();

        var next = new HeadlessGame(_dice.Below(int.MaxValue), Locale, disk);
        next.Clock.UtcNow = old.Clock.UtcNow.AddHours(_dice.Pick(0, 0, 2, 5, 20));
        foreach ((DocumentReference reference, DeviceMigrationHelper.UserBackup record) in old.Cloud.Records)
            next.Cloud.Records[reference] = record;
        if (_dice.OneIn(4))
            RemoteConfig.Register(new FakeRemoteConfig { Published = { ["APP_VERSION"] = "9.0.0" } });
        Start(next, Fortune.New);
    }
}
