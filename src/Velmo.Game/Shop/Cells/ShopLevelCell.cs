namespace Velmo;

/// <summary>An offer that raises a level. Levels are stored from 0 and shown from 1.</summary>
public abstract class ShopLevelCell(ShopPricedCell.Parts parts, Label label) : ShopPricedCell(parts)
{
    public void UpdateLevel(int level) => label.text = $"{level + 1}";
}
