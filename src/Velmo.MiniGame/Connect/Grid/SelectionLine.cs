/*
 * Draws a path through the chain's pieces and remembers the kind last activated, which the input
 * compares with the next piece. Clear empties the path but keeps the kind.
 */
namespace Kestova.Connect.Game;

/// <summary>The line through the chain, in the colour of its kind.</summary>
public sealed class SelectionLine(PathRenderer lineRenderer) : Component
{
    private GridElementInfo? _activeElement;

    public void Activate(GridElementInfo info) => (_activeElement, lineRenderer.Color) = (info, info.Color);

    /// <summary>
    /// False before the first Activate, as null equals no kind.
    /// </summary>
    public bool IsActiveElement(GridElementInfo info) => _activeElement?.Element == info.Element;

    public void SetPositions(IReadOnlyList<GameGridElement> elements)
    {
        Clear();
        for (int i = 0; i < elements.Count; i++)
            lineRenderer.Points.Add(elements[i].Node.Position);
    }

    public void Clear() => lineRenderer.Points.Clear();
}
