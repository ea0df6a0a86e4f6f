using System.Runtime.InteropServices;

namespace Velmo.Engine;

/// <summary>
/// Sums every channel into the stereo signal that the device pulls. The game starts and stops sounds on the main
/// thread while the device mixes on its own; neither allocates. Without a device the game simply stays silent.
/// </summary>
public sealed class AudioMixer
{
    /// <summary>
    /// The rate of the mix and of the baked clips. Soft instruments have nothing to say above 16 kHz, and music takes
    /// a third less memory than at 48 kHz.
    /// </summary>
    public const int SAMPLE_RATE = 32000;

    /// <summary>Beyond this many, the oldest one-shot makes way for the new one.</summary>
    internal const int MAX_ONE_SHOTS = 20;

    // The rest are for loops, and for sounds that are dying away.
    private const int VOICE_COUNT = 32;

    private readonly Lock _lock = new();
    private readonly Voice[] _voices = [.. Enumerable.Range(0, VOICE_COUNT).Select(_ => new Voice())];
    private readonly Limiter _limiter = new();
    private bool _isConnected;
    private long _startCount;

    static AudioMixer() => ProcessState.OnReset(() => Main = new AudioMixer());

    public AudioMixer()
    {
        Music = new AudioGroup(this);
        Effects = new AudioGroup(this);
    }

    /// <summary>Raised with the clip and its volume factor whenever a sound starts, with or without a device.</summary>
    public event Action<AudioClip, float>? Started;

    public static AudioMixer Main { get; private set; } = new();

    public AudioGroup Music { get; }

    public AudioGroup Effects { get; }

    public void Connect(IAudioDevice device) => _isConnected = device.TryStart(SAMPLE_RATE, Fill);

    internal void Start(AudioChannel channel, AudioClip clip, float factor, bool loops)
    {
        Started?.Invoke(clip, factor);
        // Nothing would ever play it to its end.
        if (!loops && !_isConnected)
            return;

        lock (_lock)
        {
            if (!loops)
                MakeWayForOneShot();
            FindSpareVoice()?.Start(channel, clip, factor, loops, _startCount++);
        }
    }

    internal void Release(AudioChannel channel)
    {
        lock (_lock)
        {
            foreach (Voice voice in _voices)
            {
                if (voice.Channel == channel)
                    voice.Release();
            }
        }
    }

    private void Fill(Span<float> samples)
    {
        samples.Clear();
        Span<Vector2> frames = MemoryMarshal.Cast<float, Vector2>(samples);
        lock (_lock)
        {
            foreach (Voice voice in _voices)
                voice.AddTo(frames);
            _limiter.Apply(frames);
        }
    }

    private void MakeWayForOneShot()
    {
        Voice? oldest = null;
        int count = 0;
        foreach (Voice voice in _voices)
        {
            if (voice.Channel is null || voice.Loops || voice.IsReleased)
                continue;
            count++;
            if (oldest is null || voice.Order < oldest.Order)
                oldest = voice;
        }
        if (count >= MAX_ONE_SHOTS)
            oldest?.Release();
    }

    private Voice? FindSpareVoice()
    {
        Voice? oldestReleased = null;
        foreach (Voice voice in _voices)
        {
            if (voice.Channel is null)
                return voice;
            if (voice.IsReleased && (oldestReleased is null || voice.Order < oldestReleased.Order))
                oldestReleased = voice;
        }
        return oldestReleased;
    }
}
