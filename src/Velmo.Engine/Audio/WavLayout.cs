using System.Buffers.Binary;

namespace Velmo.Engine;

/// <summary>Where the samples of a WAV file lie, and how they are to be read: 16-bit PCM, mono or stereo.</summary>
internal readonly record struct WavLayout(int Channels, int SampleRate, int Offset, int FrameCount)
{
    private const int PCM = 1;
    private const int FILE_HEADER_SIZE = 12;
    private const int CHUNK_HEADER_SIZE = 8;
    private const int FORMAT_SIZE = 16;

    /// <exception cref="InvalidDataException">The file is damaged or in another format.</exception>
    public static WavLayout Of(ReadOnlySpan<byte> file) => Of(file, file.Length);

    /// <param name="head">The start of the file, as far as the header of its samples at least.</param>
    /// <param name="length">The length of the whole file.</param>
    /// <exception cref="InvalidDataException">The file is damaged or in another format.</exception>
    public static WavLayout Of(ReadOnlySpan<byte> head, int length)
    {
        if (head.Length < FILE_HEADER_SIZE || !head.StartsWith("RIFF"u8) || !head[8..].StartsWith("WAVE"u8))
            throw new InvalidDataException("Not a WAV file.");

        (int formatAt, int formatSize) = FindChunk(head, length, "fmt "u8, FORMAT_SIZE);
        if (formatAt + formatSize > head.Length)
            throw new InvalidDataException("The format lies beyond the start that was read.");
        ReadOnlySpan<byte> format = head.Slice(formatAt, formatSize);
        int encoding = BinaryPrimitives.ReadUInt16LittleEndian(format);
        int channels = BinaryPrimitives.ReadUInt16LittleEndian(format[2..]);
        int sampleRate = BinaryPrimitives.ReadInt32LittleEndian(format[4..]);
        int bits = BinaryPrimitives.ReadUInt16LittleEndian(format[14..]);
        if (encoding != PCM || bits != 16 || channels is not (1 or 2) || sampleRate is < 8000 or > 192000)
            throw new InvalidDataException("Not 16-bit mono or stereo PCM at 8 to 192 kHz.");

        int frameSize = channels * sizeof(short);
        (int offset, int size) = FindChunk(head, length, "data"u8, frameSize);
        return new WavLayout(channels, sampleRate, offset, size / frameSize);
    }

    /// <returns>Where the chunk's content starts in the file, and its size.</returns>
    private static (int Start, int Size) FindChunk(
        ReadOnlySpan<byte> head, int length, ReadOnlySpan<byte> id, int leastSize)
    {
        for (int header = FILE_HEADER_SIZE; header + CHUNK_HEADER_SIZE <= head.Length;)
        {
            int start = header + CHUNK_HEADER_SIZE;
            int size = BinaryPrimitives.ReadInt32LittleEndian(head[(header + id.Length)..]);
            if (size < 0 || size > length - start)
                break;
            if (head[header..].StartsWith(id) && size >= leastSize)
                return (start, size);
            // Chunks are padded to an even length.
            header = start + size + size % 2;
        }
        throw new InvalidDataException("The format or the samples are missing or cut short.");
    }
}
