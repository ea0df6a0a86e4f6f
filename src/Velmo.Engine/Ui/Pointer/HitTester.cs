/*
 * Walks the canvases from front to back, and in each tree the last children first and a node after
 * its children, so the first hit is the topmost. The matrix is carried down and inverted at each
 * node, so that clipping and tap targets are tested in local space.
 */
namespace Velmo.Engine;

/// <summary>Finds what lies under a point, in the reverse of the drawing order.</summary>
internal static class HitTester
{
    public static UiNode? Find(Vector2 point)
    {
        ReadOnlySpan<Canvas> canvases = CanvasOrder.BackToFront();
        for (int i = canvases.Length - 1; i >= 0; i--)
        {
            UiNode root = canvases[i].UiNode;
            // The search starts at the canvas root, so groups above it have to be asked
            // separately.
            if (BlocksTaps(root.UiParent) && Find(root, root.ScreenMatrix, point, receivesTaps: true) is { } hit)
                return hit;
        }
        return null;
    }

    private static bool BlocksTaps(UiNode? node) =>
        node is null || (!LetsTapsThrough(node) && BlocksTaps(node.UiParent));

    private static bool LetsTapsThrough(UiNode node) => node.Find<UiGroup>() is { Enabled: true, BlocksTaps: false };

    private static UiNode? Find(UiNode node, Matrix3x2 matrix, Vector2 point, bool receivesTaps)
    {
        // A matrix without an inverse, such as a scale of 0, leaves no local point to test.
        if (LetsTapsThrough(node) || !Matrix3x2.Invert(matrix, out Matrix3x2 inverse))
            return null;
        // When off, this silences only the node's own components; children are still searched, as
        // a canvas below may switch it on again.
        receivesTaps = node.Find<Canvas>()?.ReceivesTaps ?? receivesTaps;
        Vector2 local = Vector2.Transform(point, inverse);

        bool reachesChildren = !node.ClipsChildren || node.PlacedRect.Contains(local);
        for (int i = node.Children.Count - 1; reachesChildren && i >= 0; i--)
        {
            if (node.Children[i] is UiNode { IsActive: true } child
                && child.Find<Canvas>() is not ({ IsSorted: true } or { Enabled: false })
                && Find(child, child.ToParent * matrix, point, receivesTaps) is { } hit)
                return hit;
        }

        for (int i = 0; receivesTaps && i < node.Components.Count; i++)
        {
            if (node.Components[i] is ITapTarget target and Component { IsRunning: true } && target.Catches(local))
                return node;
        }
        return null;
    }
}
