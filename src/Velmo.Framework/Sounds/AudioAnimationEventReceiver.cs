namespace Velmo;

/// <summary>Plays the clip that an animator's event names.</summary>
public sealed class AudioAnimationEventReceiver : Component
{
    public void PlaySE(AudioClip? clip) => AudioManager.Instance?.PlaySE(clip);
}
