namespace Velmo;

/// <summary>One accessory, with the buttons that suit whether it is owned and whether the seal has it on.</summary>
public sealed class AccessorySelectCell : Component
{
    public required Image Icon { get; init; }

    public required Label Name { get; init; }

    public required Label Price { private get; init; }

    public required Node WornMark { private get; init; }

    public required SafeButton BuyButton { get; init; }

    public required SafeButton TryButton { get; init; }

    public required SafeButton EquipButton { get; init; }

    public required SafeButton UnEquipButton { get; init; }

    public Action? OnBuyClicked { get; set; }

    public Action? OnTryClicked { get; set; }

    public Action? OnEquipClicked { get; set; }

    public Action? OnUnEquipClicked { get; set; }

    /// <param name="hasAccessory">Whether the player has a copy that no other seal wears.</param>
    /// <param name="isEquipped">Whether the seal has it on, if only to try it.</param>
    public void UpdateCell(AccessoryTable accessory, bool hasAccessory, bool isEquipped, AccessoryIconCache iconCache)
    {
        Icon.Sprite = iconCache.GetOrLoad(accessory);
        Icon.Node.IsActive = Icon.Sprite is not null;
        Name.text = TextProvider.Find($"accessory_{accessory.Name}");
        Price.text = $"{accessory.Price}";
        WornMark.IsActive = isEquipped;

        BuyButton.Node.IsActive = !hasAccessory;
        BuyButton.Node.Get<ButtonLook>().Style = isEquipped ? ButtonStyle.Main : ButtonStyle.Teal;
        TryButton.Node.IsActive = !hasAccessory && !isEquipped;
        EquipButton.Node.IsActive = hasAccessory;
        EquipButton.Interactable = !isEquipped;
        UnEquipButton.Node.IsActive = hasAccessory || isEquipped;
        UnEquipButton.Interactable = isEquipped;
    }

    protected override void OnWake()
    {
        BuyButton.OnClicked = () => OnBuyClicked?.Invoke();
        TryButton.OnClicked = () => OnTryClicked?.Invoke();
        EquipButton.OnClicked = () => OnEquipClicked?.Invoke();
        UnEquipButton.OnClicked = () => OnUnEquipClicked?.Invoke();
    }
}
