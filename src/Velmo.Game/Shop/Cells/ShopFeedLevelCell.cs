namespace Velmo;

/// <summary>The offer of feed that fills a seal up more.</summary>
public sealed class ShopFeedLevelCell(ShopPricedCell.Parts parts, Label level) : ShopLevelCell(parts, level);
