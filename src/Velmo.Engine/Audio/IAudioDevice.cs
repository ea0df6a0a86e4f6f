namespace Velmo.Engine;

/// <summary>Overwrites a buffer of whole frames with the next sound: left and right in turn, within -1..1.</summary>
public delegate void AudioFill(Span<float> samples);

/// <summary>The loudspeakers.</summary>
public interface IAudioDevice
{
    /// <summary>
    /// Starts pulling sound through <paramref name="fill"/>, on any thread. False when there is nothing to play on.
    /// </summary>
    bool TryStart(int sampleRate, AudioFill fill);
}
