namespace Velmo.Engine;

/// <summary>Plays one clip at a time, round and round.</summary>
public sealed class LoopChannel(AudioGroup group) : AudioChannel(group)
{
    /// <summary>What is playing or paused; null once stopped.</summary>
    public AudioClip? Clip { get; private set; }

    /// <summary>Starts the clip from its beginning, in place of whatever was playing or paused.</summary>
    public void Play(AudioClip clip)
    {
        Stop();
        Resume();
        Clip = clip;
        Mixer.Start(this, clip, 1, loops: true);
    }

    public override void Stop()
    {
        base.Stop();
        Clip = null;
    }
}
