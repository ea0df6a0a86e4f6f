/*
 * Holds two cells and passes an update or a hide on to the one at the given index; any index but 0
 * and 1 finds no cell and changes nothing.
 */
namespace Velmo;

/// <summary>Two accessories side by side.</summary>
public sealed class AccessorySelectRowCell(AccessorySelectCell left, AccessorySelectCell right) : Component
{
    public const int CELL_COUNT = 2;

    private readonly AccessorySelectCell[] _cells = [left, right];

    /// <returns>Null for an index that is neither of the two.</returns>
    public AccessorySelectCell? UpdateCell(
        int cellIndex, AccessoryTable accessory, bool hasAccessory, bool isEquipped, AccessoryIconCache iconCache)
    {
        AccessorySelectCell? cell = _cells.ElementAtOrDefault(cellIndex);
        // HideCell may have switched this cell off for an earlier row.
        cell?.Node.IsActive = true;
        cell?.UpdateCell(accessory, hasAccessory, isEquipped, iconCache);
        return cell;
    }

    public void HideCell(int cellIndex) => _cells.ElementAtOrDefault(cellIndex)?.Node.IsActive = false;
}
