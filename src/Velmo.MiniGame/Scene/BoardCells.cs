/*
 * Adds one quad for each element of the grid, coloured by whether its column and row add up to an
 * even number.
 */
namespace Velmo;

/// <summary>The chequer under the pieces.</summary>
internal sealed class BoardCells(GameGrid grid) : FlatRenderer
{
    private static readonly Color Light = Color.Hex(0xFAF2E1);
    private static readonly Color Dark = Color.Hex(0xF3E6CB);

    private readonly Sprite _cell = Sprite.Named("minigame/cell");

    public override void Build(QuadList quads, Camera camera)
    {
        float reach = grid.CellSize / 2;
        // The index runs row by row: with 6 columns, 8 is row 1 and column 2, an odd sum and so
        // light.
        for (int i = 0; i < grid.Elements.Count; i++)
        {
            (int y, int x) = Math.DivRem(i, grid.ColumnCount);
            quads.Add(
                _cell.Texture, _cell.Uv, grid.GridToWorldPosition(x, y), Vector3.UnitX * reach, Vector3.UnitY * reach,
                (x + y) % 2 == 0 ? Dark : Light);
        }
    }
}
