/*
 * Keeps one optional callback for each stage of a layer's life. Each is a plain settable delegate,
 * so assigning one replaces what was there, while += adds to it.
 */
namespace Velmo;

/// <summary>Where a layer's owner hangs what should follow each stage of the layer's life.</summary>
public sealed class StackableCanvasEvent
{
    public Action? OnBeforePushedToStack { get; set; }

    public Action? OnAfterPushedToStack { get; set; }

    public Action? OnBeforePoppedFromStack { get; set; }

    public Action? OnAfterPoppedFromStack { get; set; }

    public Action? OnAfterOpenAnimation { get; set; }

    public Action? OnAfterCloseAnimation { get; set; }

    public Action? OnBeforeDestroyed { get; set; }

    public Action? OnAfterDestroyed { get; set; }

    /// <summary>
    /// Empties all the callbacks together, so none runs afterwards or keeps its owner reachable
    /// through this object.
    /// </summary>
    public void Clear()
    {
        OnBeforePushedToStack = OnAfterPushedToStack = OnBeforePoppedFromStack = OnAfterPoppedFromStack = null;
        OnAfterOpenAnimation = OnAfterCloseAnimation = OnBeforeDestroyed = OnAfterDestroyed = null;
    }
}
