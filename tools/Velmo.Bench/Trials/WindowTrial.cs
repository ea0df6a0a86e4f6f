namespace Velmo.Bench;

/// <summary>
/// The hitch when each window opens for the first time: its longest frame, beyond a normal one with that window open.
/// </summary>
internal static class WindowTrial
{
    private const int Opening = 20;
    private const int Open = 9;

    public static void Run(Player player)
    {
        player.Frames(120);
        List<(string Name, double Hitch)> hitches = Tour(player);

        // Opening a window is work on the main thread: building, laying out, and drawing text for the first time.
        Reference workload = Workload.Take();
        foreach ((string name, double hitch) in hitches)
            Figure.Print($"opening {name}, beyond a normal frame", hitch, 30, "ms", workload);
    }

    /// <summary>Opens and closes the windows of the home scene.</summary>
    public static List<(string Name, double Hitch)> Tour(Player player)
    {
        HomeView home = Player.Find<HomeView>();
        CanvasStack stack = Player.Find<CanvasStack>();
        var hitches = new List<(string, double)>();

        void Visit(string name, Action? open, Action? inside = null)
        {
            FrameCost[] opening = [player.Frame(open), .. player.Frames(Opening)];
            double normal = player.Frames(Open).Select(frame => frame.Total).Median();
            hitches.Add((name, opening.Max(frame => frame.Total) - normal));
            inside?.Invoke();
            stack.TopCanvas!.OnReceiveBackKeyEvent();
            player.Frames(Opening);
        }

        Visit("the shop", home.ShopButton.OnClicked);
        Visit("the areas", home.AreaButton.OnClicked);
        Visit("the video reward", home.VideoRewardButton.OnClicked);
        Visit("the snapshot", home.ShareButton.OnClicked);
        Visit("a message box", Player.Find<HomePresenter>().OnReceiveBackKeyEvent);

        UnitView seal = GameService.UnitManager.Units[0];
        seal.ChangeIdleState();
        Visit("feeding", () => GameService.EventDispatcher.SendUnitClickEvent(seal), inside: () =>
        {
            FeedingView feeding = Player.Find<FeedingView>();
            player.Frames(60);
            Visit("naming", feeding.OnChangeName);
            Visit("the accessories", feeding.OnEquipClicked);
        });

        // Last, since an advert may follow it.
        Visit("the settings", home.ConfigButton.OnClicked, inside: () =>
        {
            SettingView settings = Player.Find<SettingView>();
            Visit("the languages", settings.OnLanguageClicked);
            Visit("the qualities", settings.OnQualitySettingClicked);
            Visit("support", settings.OnCustomerSupportClicked);
            Visit("migration", settings.OnMigrateClicked);
            Visit("the licences", settings.OnLicenseClicked);
        });
        return hitches;
    }
}
