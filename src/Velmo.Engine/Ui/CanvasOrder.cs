using System.Runtime.InteropServices;

namespace Velmo.Engine;

/// <summary>
/// The running canvases from back to front. Of two with the same layer and order, the newer is in front.
/// </summary>
internal static class CanvasOrder
{
    private static readonly List<Canvas> Running = [];
    private static readonly List<Canvas> Sorted = [];

    static CanvasOrder() => ProcessState.OnReset(Running.Clear);

    public static void Add(Canvas canvas) => Running.Add(canvas);

    public static void Remove(Canvas canvas) => Running.Remove(canvas);

    public static ReadOnlySpan<Canvas> BackToFront()
    {
        Sorted.Clear();
        foreach (Canvas canvas in Running)
        {
            if (!canvas.IsSorted)
                continue;
            int index = Sorted.Count;
            while (index > 0 && Rank(Sorted[index - 1]) > Rank(canvas))
                index--;
            Sorted.Insert(index, canvas);
        }
        return CollectionsMarshal.AsSpan(Sorted);
    }

    private static long Rank(Canvas canvas) => ((long)canvas.SortingLayer << 32) + canvas.SortingOrder;
}
