/*
 * Holds the cells and the close button of one shop, set once by ShopTemplate and then filled and
 * wired by ShopPresenter.
 */
namespace Velmo;

/// <summary>The five offers of the shop.</summary>
public sealed class ShopView : WindowView
{
    public required ShopUnitCell UnitCell { get; init; }

    public required ShopFeedCell FeedCell { get; init; }

    public required ShopFeedLevelCell FeedLevelCell { get; init; }

    public required ShopFeedCountCell FeedCountCell { get; init; }

    public required ShopMiniGameCell MiniGameCell { get; init; }

    public required SafeButton CloseButton { get; init; }
}
