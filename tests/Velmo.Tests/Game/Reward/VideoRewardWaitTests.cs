/*
 * Checks, with the home screen in Japanese, that the badge showing the wait for the next reward
 * video stays clear of its surroundings. The test sets the next playable time, steps one frame so
 * the text is drawn, then compares screen rectangles.
 */
namespace Velmo.Tests;

public sealed class VideoRewardWaitTests() : HomeWindowTest("ja")
{
    [Fact]
    public void TheWaitStaysOnItsSideOfTheMargin()
    {
        // Hours and minutes make the widest wait, and Japanese spells their units out.
        const int seconds = 3725;
        Game.Launch();
        VideoRewardButton button = Game.Find<VideoRewardButton>();
        button.UpdateNextPlayableTime(TimeProvider.UnixTimeNow + seconds);
        Game.Step();

        // Single fails unless exactly one text below the button reads as the formatted wait, so
        // the wording is checked along with the place.
        Text wait = button.Node.FindBelow<Text>().Single(text => text.Value == StringMaster.FormatRemainTime(seconds));
        Rect badge = ((UiNode)wait.Node).UiParent!.ScreenRect;
        Rect tile = button.Node.Get<SafeButton>().UiNode.ScreenRect;
        Rect purse = ((UiNode)Game.Find<HomeView>().Node.FindBelow<TextCountAnimator>().Single().Node).UiParent!.ScreenRect;

        Assert.True(badge.X >= tile.X - 0.5f, $"{badge} juts out left of {tile}");
        Assert.False(badge.Overlaps(purse), $"{badge} covers the coins at {purse}");
    }
}
