namespace Velmo.Engine;

/// <summary>Plays clips once each, on top of one another.</summary>
public sealed class OneShotChannel(AudioGroup group) : AudioChannel(group)
{
    /// <summary>Starts the clip at the channel's volume times the factor, which may be above 1.</summary>
    public void Play(AudioClip clip, float factor = 1) => Mixer.Start(this, clip, factor, loops: false);
}
