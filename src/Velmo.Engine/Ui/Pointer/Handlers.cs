namespace Velmo.Engine;

/// <summary>Finds the node that handles a kind of event, and calls its components.</summary>
internal static class Handlers
{
    public static UiNode? Nearest<T>(UiNode? node) where T : class
    {
        for (; node is not null; node = node.UiParent)
        {
            for (int i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is T and Component { IsRunning: true })
                    return node;
            }
        }
        return null;
    }

    /// <summary>A hidden node is still called, so that what it began can end.</summary>
    public static void Call<T, TArgument>(UiNode? node, TArgument argument, Action<T, TArgument> call) where T : class
    {
        for (int i = 0; i < node?.Components.Count; i++)
        {
            if (node.Components[i] is T handler and Component { Enabled: true, IsDestroyed: false })
                call(handler, argument);
        }
    }
}
