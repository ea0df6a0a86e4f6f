namespace Velmo;

/// <summary>The offer of room for one more feed.</summary>
public sealed class ShopFeedCountCell(ShopPricedCell.Parts parts, Label label) : ShopPricedCell(parts)
{
    public void UpdateMaxCount(int maxCount) => label.text = $"{maxCount}";
}
