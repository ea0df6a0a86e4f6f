namespace Velmo.Window.Tests;

public sealed class FirstStartTests : WindowTest
{
    private static readonly Rect TutorialCard = new(400, 600, 560, 50);
    private static readonly Rect ShopButton = new(930, 40, 76, 80);

    [Fact]
    public void ANewPlayerIsWelcomedAndClicksOnToTheShopsSpotlight()
    {
        (ChildProcess game, GameWindow window) = Open(Programs.Game);

        // The launch scene is cream all over; at home only the card is, since the buttons are dimmed.
        window.WaitUntil(shot =>
            shot.Share(Theme.Card, TutorialCard) > 0.5f && shot.Share(Theme.Card, ShopButton) == 0);
        window.WaitUntil(shot =>
        {
            window.Tap(new(640, 360));
            return shot.Share(Theme.Card, TutorialCard) < 0.1f && shot.Share(Theme.Card, ShopButton) > 0.2f;
        });

        window.Close();
        Assert.Equal(0, game.WaitForExit());
        Assert.Empty(game.Errors);
    }
}
