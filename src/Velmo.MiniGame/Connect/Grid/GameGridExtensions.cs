namespace Kestova.Connect.Game;

/// <summary>Between cells, pieces and points of the world.</summary>
public static class GameGridExtensions
{
    public static GameGridElement GetElement(this GameGrid grid, int x, int y) =>
        grid.Elements[grid.GridPositionToIndex((x, y))];

    public static Vector3 GridToWorldPosition(this GameGrid grid, int x, int y) =>
        new(grid.StartCellPosition + new Vector2(x, y) * grid.CellSize, 0);

    public static int GridPositionToIndex(this GameGrid grid, (int X, int Y) position) =>
        grid.ColumnCount * position.Y + position.X;

    /// <summary>The piece of the cell that a point lies in.</summary>
    /// <param name="reach">How many cells the point may lie from the cell's centre.</param>
    public static GameGridElement? FindElement(this GameGrid grid, Vector3 point, float reach = 1)
    {
        Vector2 exact = (point.AsVector2() - grid.StartCellPosition) / grid.CellSize;
        Vector2 cell = Vector2.Round(exact);
        bool isOnBoard = cell.X >= 0 && cell.X < grid.ColumnCount && cell.Y >= 0 && cell.Y < grid.RowCount;
        return isOnBoard && Vector2.Distance(exact, cell) <= reach ? grid.GetElement((int)cell.X, (int)cell.Y) : null;
    }
}
