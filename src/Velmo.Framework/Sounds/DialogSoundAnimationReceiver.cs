namespace Velmo;

/// <summary>Gives a layer its sounds through the events of its animator.</summary>
public sealed class DialogSoundAnimationReceiver(DialogSoundSetting seSetting) : Component
{
    public void PlayOpenSE() => AudioManager.Instance?.PlaySE(seSetting.OpenSE);

    public void PlayCloseSE() => AudioManager.Instance?.PlaySE(seSetting.CloseSE);
}
