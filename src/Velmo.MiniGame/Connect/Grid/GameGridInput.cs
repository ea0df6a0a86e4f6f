namespace Kestova.Connect.Game;

/// <summary>Turns a stroke of the pointer into a chain.</summary>
public sealed class GameGridInput(GameGrid grid, SelectionLine selectionLine)
{
    private const float NeighbourDistance = 1.5f;
    private const float FactorPerPiece = 0.1f;

    // A chain begins anywhere in a cell, but goes on only near a centre. That leaves the corners free, and a diagonal
    // stroke may stray 0.3 cells to either side before it catches a neighbour.
    private const float CatchRadius = 0.4f;

    // A quick stroke crosses several cells between two events, so it is followed in steps of this many cells.
    private const float StrokeStep = 0.1f;

    private Vector3? _strokeEnd;

    public List<GameGridElement> SelectedElements { get; } = [];

    public bool Pause { get; set; }

    public IEnumerator<Wait> WaitForSelection()
    {
        Clear();
        do
        {
            yield return Wait.Frame;
            if (!Pause && Camera.Main is { } camera)
                FollowPointer(camera);
            if (Pause || !Input.IsPointerPressed)
                _strokeEnd = null;
        }
        while (Pause || Input.IsPointerPressed || SelectedElements.Count == 0);
        selectionLine.Clear();
    }

    private void Clear()
    {
        selectionLine.Clear();
        SelectedElements.Clear();
        GameEvents.OnSelectionChanged?.Invoke(0);
    }

    private void FollowPointer(Camera camera)
    {
        foreach (Vector2 point in Input.Stroke)
        {
            // What covers the board, such as the scene's curtain, keeps a chain from beginning.
            if (SelectedElements.Count > 0 || UiSystem.HitTest(point) is null)
                StrokeTo(camera.ScreenToPlane(point));
        }
    }

    private void StrokeTo(Vector3 end)
    {
        Vector3 start = _strokeEnd ?? end;
        _strokeEnd = end;
        int steps = 1 + (int)(Vector3.Distance(start, end) / (StrokeStep * grid.CellSize));
        for (int step = 1; step <= steps; step++)
        {
            Vector3 point = Vector3.Lerp(start, end, (float)step / steps);
            if (grid.FindElement(point, SelectedElements.Count == 0 ? 1 : CatchRadius) is { } element)
                ProcessGridElement(element);
        }
    }

    private void ProcessGridElement(GameGridElement element)
    {
        if (SelectedElements is [.., var previous, _] && previous == element)
            DeselectLast();
        else if (SelectedElements is not [.., var last] || Continues(last, element))
            AddElementToSelection(element);
    }

    private bool Continues(GameGridElement last, GameGridElement element) =>
        !SelectedElements.Contains(element)
        && selectionLine.IsActiveElement(element.Info)
        && Vector3.Distance(last.Node.Position, element.Node.Position) < NeighbourDistance * grid.CellSize;

    private void AddElementToSelection(GameGridElement element)
    {
        if (SelectedElements.Count > 0)
            GameSFX.Play(GameSFX.Instance?.SelectionClip, 1 + FactorPerPiece * SelectedElements.Count);
        SelectedElements.Add(element);
        selectionLine.Activate(element.Info);
        ShowSelection();
    }

    private void DeselectLast()
    {
        SelectedElements.RemoveAt(SelectedElements.Count - 1);
        ShowSelection();
    }

    private void ShowSelection()
    {
        selectionLine.SetPositions(SelectedElements);
        GameEvents.OnSelectionChanged?.Invoke(SelectedElements.Count);
    }
}
