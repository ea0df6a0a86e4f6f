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
    public static WavLayout Of(ReadOnlySpan<byte> file)
    {
        if (file.Length < FILE_HEADER_SIZE || !file.StartsWith("RIFF"u8) || !file[8..].StartsWith("WAVE"u8))
            throw new InvalidDataException("Not a WAV file.");

        ReadOnlySpan<byte> format = file[FindChunk(file, "fmt "u8, FORMAT_SIZE)];
        int encoding = BinaryPrimitives.ReadUInt16LittleEndian(format);
        int channels = BinaryPrimitives.ReadUInt16LittleEndian(format[2..]);
        int sampleRate = BinaryPrimitives.ReadInt32LittleEndian(format[4..]);
        int bits = BinaryPrimitives.ReadUInt16LittleEndian(format[14..]);
        if (encoding != PCM || bits != 16 || channels is not (1 or 2) || sampleRate is < 8000 or > 192000)
            throw new InvalidDataException("Not 16-bit mono or stereo PCM at 8 to 192 kHz.");

        int frameSize = channels * sizeof(short);
        (int offset, int size) = FindChunk(file, "data"u8, frameSize).GetOffsetAndLength(file.Length);
        return new WavLayout(channels, sampleRate, offset, size / frameSize);
    }

    private static Range FindChunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> id, int leastSize)
    {
        for (int header = FILE_HEADER_SIZE; header + CHUNK_HEADER_SIZE <= file.Length;)
        {
            int start = header + CHUNK_HEADER_SIZE;
            int size = BinaryPrimitives.ReadInt32LittleEndian(file[(header + id.Length)..]);
            if (size < 0 || size > file.Length - start)
                break;
            if (file[header..].StartsWith(id) && size >= leastSize)
                return start..(start + size);
            // Chunks are padded to an even length.
            header = start + size + size % 2;
        }
        throw new InvalidDataException("The format or the samples are missing or cut short.");
    }
}
