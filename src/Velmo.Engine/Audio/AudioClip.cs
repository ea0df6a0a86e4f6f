using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Velmo.Engine;

/// <summary>
/// A sound, played straight from its WAV file: loading converts nothing. Effects are kept in memory, music on the disk.
/// </summary>
public sealed class AudioClip : IFileResource<AudioClip>
{
    private const float FULL_SCALE = 32768;
    private const int MOST_BYTES_KEPT = 1 << 20;

    // Enough for the header and for the chunks that editors put before the samples.
    private const int HEAD_BYTES = 64 << 10;

    private readonly byte[]? _file;
    private readonly SampleWindow? _window;
    private readonly WavLayout _layout;

    private AudioClip(string name, byte[] file)
    {
        (Name, _layout) = (name, WavLayout.Of(file));
        if (file.Length > MOST_BYTES_KEPT)
            _window = new SampleWindow(Resources.FullPathOf(name + Extension));
        else
            _file = file;
    }

    private AudioClip(string name, WavLayout layout, string fullPath) =>
        (Name, _layout, _window) = (name, layout, new SampleWindow(fullPath));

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
            int size = _layout.Channels * sizeof(short);
            int offset = _layout.Offset + frame * size;
            ReadOnlySpan<short> samples = MemoryMarshal.Cast<byte, short>(
                _window is null ? _file.AsSpan(offset, size) : _window.Read(offset, size));
            return new Vector2(samples[0], samples[^1]) / FULL_SCALE;
        }
    }

    public static AudioClip Decode(string path, byte[] bytes) => new(path, bytes);

    /// <summary>Music is played from the disk, so only the start of its file is read, up to its samples.</summary>
    public static AudioClip? Open(string path, string fullPath)
    {
        var info = new FileInfo(fullPath);
        if (!info.Exists || info.Length <= MOST_BYTES_KEPT)
            return null;
        if (info.Length > int.MaxValue)
            throw new InvalidDataException("Too long for a WAV file.");

        byte[] head = new byte[HEAD_BYTES];
        using (SafeFileHandle file = File.OpenHandle(fullPath, share: FileShare.ReadWrite | FileShare.Delete))
            head = head[..RandomAccess.Read(file, head, 0)];
        return new AudioClip(path, WavLayout.Of(head, (int)info.Length), fullPath);
    }
}
