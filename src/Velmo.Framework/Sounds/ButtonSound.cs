namespace Velmo;

/// <summary>Sounds every click of the button beside it, debounced or not.</summary>
public sealed class ButtonSound(ButtonSoundSetting setting) : Component
{
    protected override void OnWake() => Node.Get<Button>().Clicked += () => AudioManager.Instance?.PlaySE(setting.SE);
}
