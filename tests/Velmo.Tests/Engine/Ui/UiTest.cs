/*
 * Gives UI tests their helpers: Show puts elements on a canvas under the scene root, Draw collects
 * a draw list, and AssertAt checks where an element ended up.
 */
namespace Velmo.Tests;

/// <summary>A fresh engine on a 1280×720 screen, where one unit is one pixel.</summary>
public abstract class UiTest : GameTest
{
    protected static Canvas Show(params ReadOnlySpan<IUiElement?> children)
    {
        Canvas canvas = Ui.Canvas(0, children);
        Scenes.Root.AddChild(canvas.Node);
        return canvas;
    }

    protected static UiNode Box(float width, float height) => Ui.Overlay().Sized(width, height);

    protected static UiDrawList Draw()
    {
        var list = new UiDrawList();
        UiSystem.Draw(list);
        return list;
    }

    /// <summary>
    /// Rounds both corners before comparing, so layout errors below half a pixel do not fail a
    /// test.
    /// </summary>
    protected static void AssertAt(Rect expected, IUiElement element)
    {
        Rect actual = element.UiNode.ScreenRect;
        Assert.Equal(expected, Rect.Between(Vector2.Round(actual.Min), Vector2.Round(actual.Max)));
    }
}
