using System.Runtime.InteropServices;

namespace Velmo.Engine;

/// <summary>A sound, played straight from the bytes of its WAV file: loading converts nothing.</summary>
public sealed class AudioClip : IFileResource<AudioClip>
{
    private const float FULL_SCALE = 32768;

    private readonly byte[] _file;
    private readonly WavLayout _layout;

    private AudioClip(string name, byte[] file) => (Name, _file, _layout) = (name, file, WavLayout.Of(file));

    public static string Extension => ".wav";

    /// <summary>The resource path that it was loaded from.</summary>
    public string Name { get; }

    public float Seconds => (float)FrameCount / SampleRate;

    internal int SampleRate => _layout.SampleRate;

    internal int FrameCount => _layout.FrameCount;

    /// <summary>The left and right sample of a frame; a mono clip gives the same for both.</summary>
    internal Vector2 this[int frame]
    {
        get
        {
            ReadOnlySpan<short> samples = MemoryMarshal.Cast<byte, short>(_file.AsSpan(_layout.Offset));
            int first = frame * _layout.Channels;
            return new Vector2(samples[first], samples[first + _layout.Channels - 1]) / FULL_SCALE;
        }
    }

    public static AudioClip Decode(string path, byte[] bytes) => new(path, bytes);
}
