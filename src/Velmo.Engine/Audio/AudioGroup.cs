namespace Velmo.Engine;

/// <summary>One fader of the mixer, shared by every channel that is routed to it.</summary>
public sealed class AudioGroup
{
    private volatile float _gain = 1;

    internal AudioGroup(AudioMixer mixer) => Mixer = mixer;

    /// <summary>0 leaves the sound as it is; every -6 halves it.</summary>
    public float Decibels
    {
        get;
        set
        {
            field = value;
            _gain = MathF.Pow(10, value / 20);
        }
    }

    internal AudioMixer Mixer { get; }

    internal float Gain => _gain;
}
