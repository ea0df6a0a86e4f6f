using Kestova.Connect.Game;

namespace Velmo.Bench;

/// <summary>
/// The hitch when each window opens for the first time: its longest frame, beyond a normal one with that window open.
/// It is the main thread's processor time, where building, laying out, drawing text and uploading pictures happen;
/// the time on the clock is printed beside it, but a busy machine adds to that at random.
/// </summary>
internal static class WindowTrial
{
    private const int Opening = 20;
    private const int Open = 9;

    public static void Run(Player player)
    {
        player.Frames(120);
        List<(string Name, double Hitch, double OnClock)> hitches = Tour(player);
        player.GoTo(SceneName.MINI_GAME);
        player.Frames(60);
        hitches.AddRange(TourMiniGame(player));

        // Opening a window is work on the main thread: building, laying out, and drawing text for the first time.
        Reference workload = Workload.Take();
        foreach ((string name, double hitch, double onClock) in hitches)
        {
            string note = $"{onClock:0} ms on the clock";
            Figure.Print($"opening {name}, beyond a normal frame", hitch, 30, "ms", workload, note);
        }
    }

    /// <summary>Opens and closes the windows of the home scene.</summary>
    public static List<(string Name, double Hitch, double OnClock)> Tour(Player player)
    {
        HomeView home = Player.Find<HomeView>();
        var visitor = new Visitor(player);
        visitor.Visit("the shop", home.ShopButton.OnClicked);
        visitor.Visit("the areas", home.AreaButton.OnClicked);
        visitor.Visit("the video reward", home.VideoRewardButton.OnClicked);
        visitor.Visit("the snapshot", home.ShareButton.OnClicked);
        visitor.Visit("a message box", Player.Find<HomePresenter>().OnReceiveBackKeyEvent);

        // The tutorial's card and guides ignore the back key: the card leaves from the stack, a guide at its tap.
        CanvasStack stack = Player.Find<CanvasStack>();
        visitor.Visit(
            "a tutorial text", () => TutorialHelper.CreateTutorialDialog(stack, UserTutorialData.Flag.Begin, 0),
            close: () => stack.TopCanvas!.RemoveFromStack());
        visitor.Visit(
            "the guide to the shop", () => TutorialHelper.CreateTutorialGuide(stack, UserTutorialData.Flag.Begin, 0),
            close: TapGuide);

        UnitView seal = GameService.UnitManager.Units[0];
        seal.ChangeIdleState();
        visitor.Visit("feeding", () => GameService.EventDispatcher.SendUnitClickEvent(seal), inside: () =>
        {
            FeedingView feeding = Player.Find<FeedingView>();
            player.Frames(60);
            visitor.Visit("naming", feeding.OnChangeName);
            visitor.Visit("the accessories", feeding.OnEquipClicked);
            visitor.Visit(
                "the guide to the food", () => TutorialHelper.CreateTutorialGuide(stack, UserTutorialData.Flag.Feed, 0),
                close: TapGuide);

            // This one only shows what a text talks of, and takes no tap.
            visitor.Visit(
                "the light on the levels",
                () => TutorialHelper.CreateTutorialGuide(stack, UserTutorialData.Flag.Feed, 3),
                close: () => stack.TopCanvas!.RemoveFromStack());
        });

        // Last, since an advert may follow it.
        visitor.Visit("the settings", home.ConfigButton.OnClicked, inside: () =>
        {
            SettingView settings = Player.Find<SettingView>();
            visitor.Visit("the languages", settings.OnLanguageClicked);
            visitor.Visit("the qualities", settings.OnQualitySettingClicked);
            visitor.Visit("support", settings.OnCustomerSupportClicked);
            visitor.Visit("migration", settings.OnMigrateClicked);
            visitor.Visit("the licences", settings.OnLicenseClicked);
        });
        return visitor.Hitches;

        void TapGuide() => ((TutorialGuide)stack.TopCanvas!).Button.OnClicked!();
    }

    /// <summary>Opens the mini game's windows; the result last, as leaving it goes home.</summary>
    private static List<(string Name, double Hitch, double OnClock)> TourMiniGame(Player player)
    {
        MiniGamePresenter presenter = Player.Find<MiniGamePresenter>();
        var visitor = new Visitor(player);
        visitor.Visit("the mini game's help", presenter.HelpButton.OnClicked);
        visitor.Visit("the mini game's leave box", presenter.OnReceiveBackKeyEvent);
        StageSetting stage = Player.Find<GameManager>().StageSetting;
        visitor.Visit(
            "the mini game's result", () => MiniGameBridge.OnMiniGameFinished(new MiniGameScore(), stage, presenter));
        return visitor.Hitches;
    }

    private sealed class Visitor(Player player)
    {
        private readonly CanvasStack _stack = Player.Find<CanvasStack>();

        public List<(string Name, double Hitch, double OnClock)> Hitches { get; } = [];

        /// <param name="close">By default the back key.</param>
        public void Visit(string name, Action? open, Action? inside = null, Action? close = null)
        {
            FrameCost[] opening = [player.Frame(open), .. player.Frames(Opening)];
            FrameCost[] normal = player.Frames(Open);
            double Hitch(Func<FrameCost, double> cost) => opening.Max(cost) - normal.Select(cost).Median();
            Hitches.Add((name, Hitch(frame => frame.Main), Hitch(frame => frame.Total)));
            inside?.Invoke();
            (close ?? _stack.TopCanvas!.OnReceiveBackKeyEvent)();
            player.Frames(Opening);
            player.CloseAdvert();
        }
    }
}
