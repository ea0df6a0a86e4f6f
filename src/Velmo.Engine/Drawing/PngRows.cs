using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Velmo.Engine;

/// <summary>
/// Reads a PNG file one row at a time, so that a large picture can be made smaller without ever being whole in
/// memory. Only the layout that the bake writes: eight bits a channel, colour with or without alpha, not interlaced.
/// </summary>
internal sealed class PngRows : IDisposable
{
    private const int ColourType = 2;
    private const int ColourAndAlphaType = 6;

    private static readonly byte[] Signature = [137, 80, 78, 71, 13, 10, 26, 10];

    private readonly ZLibStream _inflater;
    private readonly int _channels;
    private byte[] _row;
    private byte[] _above;

    private PngRows(int width, int height, int channels, byte[] packed)
    {
        (Width, Height, _channels) = (width, height, channels);
        _inflater = new ZLibStream(new MemoryStream(packed), CompressionMode.Decompress);
        _row = new byte[1 + width * channels];
        _above = new byte[_row.Length];
    }

    public int Width { get; }

    public int Height { get; }

    /// <returns>Null for a file of another layout, or whose header is damaged.</returns>
    public static PngRows? TryOpen(ReadOnlySpan<byte> file)
    {
        if (!file.StartsWith(Signature))
            return null;
        (int width, int height, int channels) = (0, 0, 0);
        var packed = new MemoryStream();
        for (int at = Signature.Length; at + 8 <= file.Length;)
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(file[at..]);
            ReadOnlySpan<byte> type = file.Slice(at + 4, 4);
            if (length < 0 || at + 8 + length > file.Length)
                break;
            ReadOnlySpan<byte> data = file.Slice(at + 8, length);
            at += 12 + length;
            if (type.SequenceEqual("IHDR"u8))
            {
                if (length < 13 || data[8] != 8 || data[10] != 0 || data[11] != 0 || data[12] != 0)
                    return null;
                width = BinaryPrimitives.ReadInt32BigEndian(data);
                height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
                channels = data[9] switch { ColourType => 3, ColourAndAlphaType => 4, _ => 0 };
            }
            else if (type.SequenceEqual("IDAT"u8))
            {
                packed.Write(data);
            }
            else if (type.SequenceEqual("tRNS"u8))
            {
                // A transparent colour, which only a palette or a picture without alpha has.
                return null;
            }
            else if (type.SequenceEqual("IEND"u8))
            {
                break;
            }
        }
        return width > 0 && height > 0 && channels > 0 ? new PngRows(width, height, channels, packed.ToArray()) : null;
    }

    /// <summary>The next row, as red, green, blue and alpha not multiplied by alpha.</summary>
    /// <returns>False if the file ends or is damaged before the row does.</returns>
    public bool TryRead(Span<byte> rgba)
    {
        (_row, _above) = (_above, _row);
        try
        {
            _inflater.ReadExactly(_row);
        }
        catch (Exception failure) when (failure is EndOfStreamException or InvalidDataException)
        {
            return false;
        }
        if (!Unfilter(_row[0], _row.AsSpan(1), _above.AsSpan(1), _channels))
            return false;

        ReadOnlySpan<byte> row = _row.AsSpan(1);
        if (_channels == 4)
        {
            row.CopyTo(rgba);
            return true;
        }
        for (int pixel = 0; pixel < Width; pixel++)
        {
            row.Slice(pixel * 3, 3).CopyTo(rgba[(pixel * 4)..]);
            rgba[pixel * 4 + 3] = 255;
        }
        return true;
    }

    public void Dispose() => _inflater.Dispose();

    // Each row says how its bytes were told from those to the left, above and above left.
    private static bool Unfilter(byte filter, Span<byte> row, ReadOnlySpan<byte> above, int left)
    {
        if (left == sizeof(uint) && filter is 1 or 2 or 3)
            return UnfilterPixels(filter, MemoryMarshal.Cast<byte, uint>(row), MemoryMarshal.Cast<byte, uint>(above));
        switch (filter)
        {
            case 0:
                return true;
            case 1:
                for (int i = left; i < row.Length; i++)
                    row[i] += row[i - left];
                return true;
            case 2:
                for (int i = 0; i < row.Length; i++)
                    row[i] += above[i];
                return true;
            case 3:
                for (int i = 0; i < row.Length; i++)
                    row[i] += (byte)(((i >= left ? row[i - left] : 0) + above[i]) >> 1);
                return true;
            case 4:
                for (int i = 0; i < left; i++)
                    row[i] += above[i];
                for (int i = left; i < row.Length; i++)
                    row[i] += Paeth(row[i - left], above[i], above[i - left]);
                return true;
            default:
                return false;
        }
    }

    // A pixel's four bytes at once, without carrying from one byte to the next.
    private static bool UnfilterPixels(byte filter, Span<uint> row, ReadOnlySpan<uint> above)
    {
        const uint Low = 0x7F7F7F7F;
        const uint High = 0x80808080;
        uint before = 0;
        for (int i = 0; i < row.Length; i++)
        {
            uint add = filter switch
            {
                1 => before,
                2 => above[i],
                _ => (before & above[i]) + ((before ^ above[i]) >> 1 & Low),
            };
            uint sum = ((row[i] & Low) + (add & Low)) ^ ((row[i] ^ add) & High);
            row[i] = before = sum;
        }
        return true;
    }

    // The one of the three nearest to left + above - above left, in that order when two are as near.
    private static byte Paeth(int left, int above, int aboveLeft)
    {
        int toLeft = Math.Abs(above - aboveLeft);
        int toAbove = Math.Abs(left - aboveLeft);
        int toCorner = Math.Abs(left + above - 2 * aboveLeft);
        return (byte)(toLeft <= toAbove && toLeft <= toCorner ? left : toAbove <= toCorner ? above : aboveLeft);
    }
}
