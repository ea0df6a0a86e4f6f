using Microsoft.Win32.SafeHandles;

namespace Velmo.Engine;

/// <summary>The part of a long file that is being played. It moves on as it is read, from one thread at a time.</summary>
internal sealed class SampleWindow(string fullPath)
{
    private const int Size = 32 << 10;

    private readonly SafeFileHandle _file = File.OpenHandle(fullPath, share: FileShare.ReadWrite | FileShare.Delete);
    private readonly byte[] _bytes = new byte[Size];
    private int _start = -Size;

    public ReadOnlySpan<byte> Read(int offset, int count)
    {
        if (offset < _start || offset + count > _start + Size)
            MoveTo(offset);
        return _bytes.AsSpan(offset - _start, count);
    }

    private void MoveTo(int offset)
    {
        // A little before, as the mixer looks back by a frame.
        _start = Math.Max(offset - 2 * sizeof(int), 0);
        Array.Clear(_bytes);
        try
        {
            RandomAccess.Read(_file, _bytes, _start);
        }
        catch (IOException)
        {
            // A disk that has gone away silences the music; that is no reason to stop the game.
        }
    }
}
