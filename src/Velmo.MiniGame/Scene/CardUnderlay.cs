namespace Velmo;

/// <summary>The theme's card behind a node of the interface, drawn as a sprite, so that pieces pass over it.</summary>
internal sealed class CardUnderlay(SpriteRenderer card, float radius) : Component, ILateUpdate
{
    // What the card's picture is drawn with.
    private const float DrawnRadius = 30;
    private const float DrawnShadow = 16;

    public static CardUnderlay Create(Node scene, float radius) => new(
        scene.AddChild(new Node("Card"))
            .Add(new SpriteRenderer { Sprite = Sprite.Named("theme/card"), SortingOrder = DrawOrder.Card }),
        radius);

    public void OnLateUpdate(float deltaTime)
    {
        if (Camera.Main is not { } camera)
            return;

        Rect onScreen = UiNode.ScreenRect;
        (Vector3 min, Vector3 max) = (camera.ScreenToPlane(onScreen.Min), camera.ScreenToPlane(onScreen.Max));
        card.PixelsPerUnit = UiNode.Size.X / (max.X - min.X) * DrawnRadius / radius;
        card.Size = (max - min).AsVector2() + new Vector2(2 * DrawnShadow / card.PixelsPerUnit);
        card.Node.Position = (min + max) / 2;
    }
}
