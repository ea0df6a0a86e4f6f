namespace Velmo;

/// <summary>Switches between standing and crouching, and shows which of the two the player is doing.</summary>
public sealed class CrouchButton(SafeButton button, Image icon, Sprite standSprite, Sprite crouchSprite) : Component
{
    private bool _isCrouch;

    /// <summary>Gets whether the player now crouches.</summary>
    public Action<bool>? OnCrouch { get; set; }

    protected override void OnWake() => button.OnClicked = () =>
    {
        _isCrouch = !_isCrouch;
        icon.Sprite = _isCrouch ? crouchSprite : standSprite;
        OnCrouch?.Invoke(_isCrouch);
    };
}
