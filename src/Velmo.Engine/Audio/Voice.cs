namespace Velmo.Engine;

/// <summary>One clip while it sounds. The mixer reuses its voices and touches them only under its lock.</summary>
internal sealed class Voice
{
    // The share of the way to the wanted gain that one frame covers: a time constant of 5 ms.
    private const float GLIDE = 1 / (0.005f * AudioMixer.SAMPLE_RATE);
    private const float INAUDIBLE = 0.00002f;

    private AudioClip? _clip;
    private double _position;
    private float _factor;
    private float _gain;

    /// <summary>Null while the voice is free.</summary>
    public AudioChannel? Channel { get; private set; }

    public bool Loops { get; private set; }

    /// <summary>Told to stop, and dying away.</summary>
    public bool IsReleased { get; private set; }

    /// <summary>Lower for voices that started earlier.</summary>
    public long Order { get; private set; }

    public void Start(AudioChannel channel, AudioClip clip, float factor, bool loops, long order)
    {
        Channel = channel;
        Loops = loops;
        Order = order;
        IsReleased = false;
        _clip = clip;
        _position = 0;
        _factor = factor;
        // A one-shot must keep its attack; a loop is cut from the middle of a sound, so it has to glide in.
        _gain = loops ? 0 : WantedGain(channel);
    }

    public void Release() => IsReleased = true;

    public void AddTo(Span<Vector2> frames)
    {
        if (Channel is not { } channel || _clip is not { } clip)
            return;

        bool halting = IsReleased || channel.IsPaused;
        float wanted = halting ? 0 : WantedGain(channel);
        double step = (double)clip.SampleRate / AudioMixer.SAMPLE_RATE;
        foreach (ref Vector2 frame in frames)
        {
            _gain = MathF.Abs(wanted - _gain) < INAUDIBLE ? wanted : _gain + (wanted - _gain) * GLIDE;
            if (halting && _gain == 0)
            {
                if (IsReleased)
                    Free();
                return;
            }

            frame += Read(clip) * _gain;
            _position += step;
            if (_position < clip.FrameCount)
                continue;
            if (!Loops)
            {
                Free();
                return;
            }
            _position %= clip.FrameCount;
        }
    }

    // One volume that is not a number would stay in the glide and the limiter for good.
    private float WantedGain(AudioChannel channel) =>
        channel.Gain * _factor is var gain && float.IsFinite(gain) ? gain : 0;

    private Vector2 Read(AudioClip clip)
    {
        int index = (int)_position;
        Vector2 next = index + 1 < clip.FrameCount ? clip[index + 1] : Loops ? clip[0] : Vector2.Zero;
        return Vector2.Lerp(clip[index], next, (float)(_position - index));
    }

    private void Free()
    {
        Channel = null;
        _clip = null;
    }
}
