using System.Buffers.Binary;
using SkiaSharp;

namespace Velmo.Bake;

/// <summary>
/// The game's icon in the two forms that the systems put on a program's file: Windows' icon and the icon of a macOS
/// bundle. Both hold PNG pictures, one for each size that the system asks for.
/// </summary>
internal sealed class ProgramIconStep : IBakeStep
{
    public const string WINDOWS_ICON = "Icons/velmo.ico";
    public const string MAC_ICON = "Icons/velmo.icns";

    private const string Source = "art/pictures/app_icon.svg";
    private const int LargestScale = 8;

    private static readonly int[] WindowsSizes = [16, 24, 32, 48, 64, 256];

    // The four-letter types that macOS reads as PNG pictures, by the size of the picture.
    private static readonly (string Type, int Size)[] MacSizes =
        [("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024)];

    public string Name => "program icon";

    public IReadOnlyList<string> Inputs => [$"content/{Source}", "tools/Velmo.Bake/Atlas"];

    public void Run(BakeContext context)
    {
        using var drawing = Drawing.Load(context.Content(Source));
        using SKImage largest = drawing.Paint(LargestScale);
        context.Write(WINDOWS_ICON, WindowsIcon([.. WindowsSizes.Select(size => Png(largest, size))]));
        context.Write(MAC_ICON, MacIcon([.. MacSizes.Select(entry => (entry.Type, Png(largest, entry.Size)))]));
    }

    private static byte[] Png(SKImage largest, int size)
    {
        using SKBitmap whole = SKBitmap.FromImage(largest);
        using SKBitmap scaled = whole.Resize(
            new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Unpremul),
            new SKSamplingOptions(SKCubicResampler.Mitchell));
        using SKData png = scaled.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    private static byte[] WindowsIcon(byte[][] pictures)
    {
        const int headerSize = 6;
        const int entrySize = 16;
        using var file = new MemoryStream();
        var writer = new BinaryWriter(file);
        writer.Write((ushort)0);
        writer.Write((ushort)1); // an icon, not a cursor
        writer.Write((ushort)pictures.Length);
        int offset = headerSize + entrySize * pictures.Length;
        for (int i = 0; i < pictures.Length; i++)
        {
            int size = WindowsSizes[i];
            writer.Write((byte)(size % 256)); // 0 stands for 256
            writer.Write((byte)(size % 256));
            writer.Write((byte)0); // no palette
            writer.Write((byte)0);
            writer.Write((ushort)1); // colour planes
            writer.Write((ushort)32); // bits a pixel
            writer.Write(pictures[i].Length);
            writer.Write(offset);
            offset += pictures[i].Length;
        }
        foreach (byte[] picture in pictures)
            writer.Write(picture);
        return file.ToArray();
    }

    private static byte[] MacIcon((string Type, byte[] Png)[] pictures)
    {
        const int headerSize = 8;
        using var file = new MemoryStream();
        void Block(string type, int length)
        {
            Span<byte> header = stackalloc byte[headerSize];
            System.Text.Encoding.ASCII.GetBytes(type, header);
            BinaryPrimitives.WriteInt32BigEndian(header[4..], length);
            file.Write(header);
        }

        Block("icns", headerSize + pictures.Sum(picture => headerSize + picture.Png.Length));
        foreach ((string type, byte[] png) in pictures)
        {
            Block(type, headerSize + png.Length);
            file.Write(png);
        }
        return file.ToArray();
    }
}
