namespace Velmo;

/// <summary>The offer of a higher mini-game level.</summary>
public sealed class ShopMiniGameCell(ShopPricedCell.Parts parts, Label level) : ShopLevelCell(parts, level);
