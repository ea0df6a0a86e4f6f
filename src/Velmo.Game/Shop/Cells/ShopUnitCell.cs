namespace Velmo;

/// <summary>The offer of a new seal.</summary>
public sealed class ShopUnitCell(ShopPricedCell.Parts parts) : ShopPricedCell(parts);
