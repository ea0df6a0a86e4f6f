namespace Velmo;

/// <summary>The offer of feed for watching a video.</summary>
/// <param name="priceLabel">For a template that wants to show what the feed is worth.</param>
public sealed class ShopFeedCell(SafeButton button, Label description, Label? priceLabel = null) : Component
{
    public SafeButton Button => button;

    public void Initialize(int price, int feedPercentage)
    {
        description.text = TextProvider.Format("ui_shop_feed_cell_desc", feedPercentage);
        priceLabel?.text = $"{price}";
    }
}
