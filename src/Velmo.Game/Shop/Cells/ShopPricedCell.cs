namespace Velmo;

/// <summary>An offer of the shop that costs coins and can run out.</summary>
public abstract class ShopPricedCell(ShopPricedCell.Parts parts) : Component
{
    private const float HopSeconds = 0.5f;

    public SafeButton Button => parts.Button;

    public void UpdatePrice(int price, bool canPurchase)
    {
        parts.Price.text = canPurchase ? $"{price}" : TextProvider.Find("ui_max");
        parts.Coin.IsActive = Button.Interactable = canPurchase;
    }

    /// <summary>The picture jumps for joy at a purchase.</summary>
    public void Hop() => this.Tween(
        HopSeconds, t => parts.Picture.Scale = new Vector2(1 + 0.4f * (1 - t) * MathF.Sin(t * 3 * MathF.PI)));

    /// <summary>The widgets that a template supplies.</summary>
    public sealed record Parts(UiNode Picture, SafeButton Button, Node Coin, Label Price);
}
