/*
 * Checks the name dialogs for seals and areas on their own, pushed straight onto the stack by Ask.
 * Ask collects what OnResult reports in _results, so a test can tell how often a name was
 * confirmed and that leaving reports none.
 */
namespace Velmo.Tests;

public sealed class NameDialogTests : HomeWindowTest
{
    private const string Thirty = "abcdefghijklmnopqrstuvwxyz0123";

    private readonly List<string> _results = [];

    [Theory]
    [InlineData(ResourcePath.UI.NAME_INPUT_DIALOG, 24)]
    [InlineData(ResourcePath.UI.AREA_NAME_INPUT_DIALOG, 16)]
    public void TypingReplacesTheDefaultUpToTheLimitAndEnterConfirmsOnce(string template, int limit)
    {
        Ask(template, "Mochi");

        // Of the 30 characters 24 or 16 are kept, and the second Enter adds no second result.
        Game.Type(Thirty);
        Game.Press(Key.Enter);
        Game.Press(Key.Enter);
        Game.Run(0.5f);

        Assert.Equal([Thirty[..limit]], _results);
        Assert.False(Game.Stack.HasCanvas);
    }

    [Fact]
    public void WithoutItsCloseButtonOnlyOkLeadsOutAndALongDefaultStaysWhole()
    {
        Ask(ResourcePath.UI.NAME_INPUT_DIALOG, Thirty).HideCloseButton();

        PressBack();
        Game.Tap("That's it!");

        // The default has 30 characters, over the limit of 24 for typing, yet comes back uncut.
        Assert.Equal([Thirty], _results);
    }

    [Fact]
    public void TheBackKeyLeavesWithoutAName()
    {
        Ask(ResourcePath.UI.NAME_INPUT_DIALOG, "Mochi");

        PressBack();

        Assert.False(Game.Stack.HasCanvas);
        Assert.Empty(_results);
    }

    private NameDialogBase Ask(string template, string defaultName)
    {
        Game.Launch();
        NameDialogBase dialog = CanvasHelper.PushCanvasTemplate<NameDialogBase>(Game.Stack, template);
        dialog.Initialize(defaultName);
        dialog.OnResult = _results.Add;
        return Game.WaitForLayer<NameDialogBase>();
    }
}
