/*
 * Closes the gaps in each column, then waits until no visible piece is falling. The grid's list is
 * swapped at once while the nodes catch up, so a piece's cell is told by its index.
 */
namespace Kestova.Connect.Game;

/// <summary>Lets pieces fall into the gaps below them, which leaves the cleared ones at the top.</summary>
public sealed class GameGridMovement(GameGrid grid)
{
    private const float PollSeconds = 0.05f;

    public IEnumerator<Wait> WaitForMovement()
    {
        // Goes from the bottom up, so gaps opened by a fall are met later. With rows 0 and 1 of
        // four cleared, row 2 drops to 0 and row 3 to 1.
        for (int y = 0; y < grid.RowCount; y++)
        {
            for (int x = 0; x < grid.ColumnCount; x++)
            {
                if (!grid.GetElement(x, y).IsSpawned)
                    FillFromAbove(x, y);
            }
        }

        while (grid.Elements.Exists(element => element is { IsSpawned: true, IsMoving: true }))
            yield return Wait.Seconds(PollSeconds);
    }

    private void FillFromAbove(int x, int y)
    {
        for (int above = y + 1; above < grid.RowCount; above++)
        {
            if (grid.GetElement(x, above) is not { IsSpawned: true, IsMoving: false } falling)
                continue;

            GameGridElement cleared = grid.GetElement(x, y);
            grid.Elements[grid.GridPositionToIndex((x, y))] = falling;
            grid.Elements[grid.GridPositionToIndex((x, above))] = cleared;
            cleared.Node.Position = grid.GridToWorldPosition(x, above);
            falling.Move(grid.GridToWorldPosition(x, y));
            return;
        }
    }
}
