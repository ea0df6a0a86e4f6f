namespace Velmo.Engine;

/// <summary>A way into a mixer group, with a volume of its own. Driven from the main thread.</summary>
public abstract class AudioChannel(AudioGroup group)
{
    private volatile float _volume = 1;
    private volatile bool _isPaused;

    /// <summary>A factor on top of the group's volume. Changes glide over a few milliseconds, so none clicks.</summary>
    public float Volume
    {
        get => _volume;
        set => _volume = value;
    }

    public bool IsPaused => _isPaused;

    internal float Gain => _volume * group.Gain;

    private protected AudioMixer Mixer => group.Mixer;

    public void Pause() => _isPaused = true;

    public void Resume() => _isPaused = false;

    public virtual void Stop() => Mixer.Release(this);
}
