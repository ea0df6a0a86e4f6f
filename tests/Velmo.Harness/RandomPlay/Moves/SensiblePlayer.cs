namespace Velmo.Harness;

/// <summary>Someone who wants to be at home with nothing open, by way of the tutorial if need be.</summary>
internal sealed class SensiblePlayer(HeadlessGame game)
{
    private const int Patience = 1000;

    private static bool IsAtHome =>
        Scenes.Root.Name == SceneName.HOME && !Sight.IsCurtainShowing && UserData.Instance.Tutorial.IsFinished
        && Sight.Stack is { HasCanvas: false, IsCanvasAnimating: false };

    public void GoHome()
    {
        // Twice in a row, since one window may follow another and a scene may be about to load.
        for (int steps = 0, calm = 0; calm < 2; steps++)
        {
            PlayFault.Unless(steps < Patience, $"There is no way out of {Sight.Place}.");
            calm = IsAtHome && Advert is null ? calm + 1 : 0;
            TakeStep();
            game.Step(3, 0.1f);
            ScreenCheck.Run(game);
        }
    }

    public void TakeStep()
    {
        if (Advert is { } advert)
        {
            advert.Close();
            return;
        }
        switch (Sight.Top)
        {
            case TutorialDialog:
                game.Tap(Screen.Size / 2);
                break;
            case TutorialFeedingWindow:
                game.ThrowFish();
                break;
            case TutorialGuide or NameInputDialog or PointRewardDialog or MiniGameResultWindow:
                TapTheWayOn();
                break;
            case null when Sight.Board is { TakesSelection: true } board:
                game.Tap(HeadlessGame.ScreenPointOf(board.Elements[0]));
                break;
            case not null:
            case null when Scenes.Root.Name == SceneName.OCEAN && !Sight.IsCurtainShowing:
                game.Press(Key.Escape);
                break;
        }
    }

    private FakeFullScreenAd? Advert =>
        new[] { game.Ads.RewardedVideo, game.Ads.Interstitial }.FirstOrDefault(advert => advert.IsShowing);

    // The button that leads on is the last of its window, but for the daily coins', which a video follows.
    private void TapTheWayOn()
    {
        List<Control> buttons = Sight.LiveControls.FindAll(control => control is Button);
        string take = $"\"{TextProvider.Find("ui_point_reward_take")}\"";
        if ((buttons.Find(button => Sight.Describe(button) == take) ?? buttons.LastOrDefault()) is { } wayOn)
            game.Tap(wayOn.UiNode.ScreenPosition);
    }
}
