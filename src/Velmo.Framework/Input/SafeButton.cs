/*
 * Subscribes to the neighbouring Button on waking and hands each click to SafeUserInput, which may
 * drop it. OnClicked is read at the moment of the click, so an owner can set or replace it at any
 * time.
 */
namespace Velmo;

/// <summary>Passes on the clicks of the button beside it, through the shared debounce.</summary>
public sealed class SafeButton : Component
{
    public Sprite? NormalSprite { get; init; }

    public Sprite? DisabledSprite { get; init; }

    public Action? OnClicked { get; set; }

    public Button Button => field ??= Node.Get<Button>();

    public Image? Image => Button.TargetGraphic as Image;

    public bool Interactable
    {
        get => Button.Interactable;
        set
        {
            Button.Interactable = value;
            // With no sprite for the new state, the image keeps the one it has.
            if ((value ? NormalSprite : DisabledSprite) is { } sprite)
                Image?.Sprite = sprite;
        }
    }

    protected override void OnWake() => Button.Clicked += () => SafeUserInput.React(OnClicked);
}
