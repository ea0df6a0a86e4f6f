namespace Velmo;

/// <summary>
/// Says what follows a layer, so that a run of layers reads in the order in which the player sees them.
/// </summary>
public static class LayerChaining
{
    extension<T>(T layer) where T : StackableCanvas
    {
        /// <summary>As soon as it has left the stack, while it is still closing.</summary>
        public T WhenGone(Action next)
        {
            layer.Event.OnAfterPoppedFromStack += next;
            return layer;
        }

        /// <summary>Once its close animation has finished.</summary>
        public T WhenClosed(Action next)
        {
            layer.Event.OnAfterCloseAnimation += next;
            return layer;
        }
    }
}
