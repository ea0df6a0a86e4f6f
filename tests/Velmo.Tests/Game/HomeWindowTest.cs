namespace Velmo.Tests;

/// <summary>A player with one seal, about to open the windows of the home screen.</summary>
public abstract class HomeWindowTest : GameTest
{
    protected const string Shortage = "You don't have enough coins yet.";

    protected HomeWindowTest(string locale = "en") : base(locale) => Player = Game.LoadPlayerWithSeals("Mochi");

    protected UserData Player { get; }

    protected int Coins
    {
        get => Player.Item.Currency.Count;
        set => Player.Item.Currency.Add(value - Coins);
    }

    protected static string[] TextsOf(Component part) => [.. part.Node.FindBelow<Text>().Select(text => text.Value)];

    protected T Open<T>(string homeButton) where T : StackableCanvas
    {
        Game.Tap(homeButton);
        return Game.WaitForLayer<T>();
    }

    /// <summary>Answers the message box on top, and waits until the answer has been acted on.</summary>
    /// <returns>What the box said.</returns>
    protected string Answer(bool ok = true)
    {
        MessageBox box = Game.WaitForLayer<MessageBox>();
        string body = box.Body;
        Game.Tap(ok ? box.OkButton : box.CancelButton!);
        Game.RunUntil(() => box.IsDestroyed);
        return body;
    }

    protected void PressBack()
    {
        Game.Run(0.5f);
        Game.Press(Key.Escape);
        Game.Run(0.5f);
    }

    protected void WatchVideo(bool toTheEnd)
    {
        Game.Tap("Watch a video");
        Game.RunUntil(() => Game.Ads.RewardedVideo.IsShowing);
        Game.Ads.RewardedVideo.Close(toTheEnd);
        Game.Run(0.5f);
    }
}
