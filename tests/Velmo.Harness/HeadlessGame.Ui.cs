namespace Velmo.Harness;

// Reading and operating the interface as a player does.
public sealed partial class HeadlessGame
{
    // A little more than the time for which the game ignores a second tap.
    private const float TapInterval = 0.25f;

    private readonly UiDrawList _drawList = new();

    /// <summary>Pauses as a player would, then taps the middle of something. Whatever covers it gets the tap.</summary>
    public void Tap(IUiElement target)
    {
        Run(TapInterval);
        if (!target.UiNode.IsLive)
            throw new InvalidOperationException($"This {target.GetType().Name} is not showing.");
        Tap(target.UiNode.ScreenPosition);
    }

    /// <summary>Taps the frontmost text that reads so, and with it the button that it labels.</summary>
    public void Tap(string text)
    {
        Run(TapInterval);
        Text target = VisibleTextComponents().LastOrDefault(shown => shown.Value == text)
            ?? throw new InvalidOperationException($"No '{text}' among: {string.Join(" | ", VisibleTexts())}");
        Tap(target.UiNode.ScreenPosition);
    }

    /// <summary>What can be read on the screen, from back to front; also what a window covers.</summary>
    public List<string> VisibleTexts() => [.. VisibleTextComponents().Select(text => text.Value)];

    public List<Text> VisibleTextComponents()
    {
        List<Text> texts = [];
        new UiPainter { PaintedTexts = texts }.Paint(_drawList);
        return texts;
    }
}
