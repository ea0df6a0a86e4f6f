using System.Runtime.InteropServices;

namespace Velmo.Harness;

/// <summary>Loudspeakers that pull sound only when a test listens.</summary>
public sealed class FakeAudioDevice : IAudioDevice
{
    private AudioFill? _fill;

    public bool IsPresent { get; init; } = true;

    public bool TryStart(int sampleRate, AudioFill fill)
    {
        _fill = fill;
        return IsPresent;
    }

    /// <summary>The next stereo frames of the mix.</summary>
    public Vector2[] Listen(double seconds)
    {
        var frames = new Vector2[(int)(seconds * AudioMixer.SAMPLE_RATE)];
        Listen(frames);
        return frames;
    }

    public void Listen(Span<Vector2> frames) => _fill!(MemoryMarshal.Cast<Vector2, float>(frames));
}
