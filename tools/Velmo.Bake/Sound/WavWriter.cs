/*
 * Fills an array of the exact final size with a RIFF header and then the samples, left before
 * right.
 */
namespace Velmo.Bake;

/// <summary>Writes 16-bit stereo PCM at the mixer's rate.</summary>
internal static class WavWriter
{
    private const int HEADER_SIZE = 44;
    private const short PCM = 1;
    private const short CHANNELS = 2;
    private const short BITS = 16;
    private const short FRAME_SIZE = CHANNELS * BITS / 8;

    public static byte[] Encode(ReadOnlySpan<Vector2> frames)
    {
        // A frame takes 4 bytes, so 10 frames make 84. The stream over this array cannot grow, so
        // a longer header needs a larger HEADER_SIZE.
        byte[] file = new byte[HEADER_SIZE + frames.Length * FRAME_SIZE];
        using var writer = new BinaryWriter(new MemoryStream(file));
        writer.Write("RIFF"u8);
        // RIFF counts only what follows this field, hence without the first 8 bytes.
        writer.Write(file.Length - 8);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write(PCM);
        writer.Write(CHANNELS);
        writer.Write(Signal.RATE);
        writer.Write(Signal.RATE * FRAME_SIZE);
        writer.Write(FRAME_SIZE);
        writer.Write(BITS);
        writer.Write("data"u8);
        writer.Write(file.Length - HEADER_SIZE);
        foreach (Vector2 frame in frames)
        {
            // Mastering caps peaks at 0.89, about 29163 here, so the cast does not overflow.
            writer.Write((short)MathF.Round(frame.X * short.MaxValue));
            writer.Write((short)MathF.Round(frame.Y * short.MaxValue));
        }
        return file;
    }
}
