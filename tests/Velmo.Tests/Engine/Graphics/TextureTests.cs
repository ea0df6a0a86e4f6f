using SkiaSharp;

namespace Velmo.Tests;

public sealed class TextureTests
{
    [Fact]
    public async Task PixelsUnpackedAheadAreTheOnesThatUnpackingLaterGives()
    {
        Texture picture = Texture.Decode("Art/test", Png(64, 48, out byte[] expected));

        Task<byte[]> read = picture.UnpackAhead(bitmap => bitmap.Bytes);
        using SKBitmap taken = picture.ToBitmap();
        using SKBitmap afresh = picture.ToBitmap();

        Assert.Equal(expected, await read);
        Assert.Equal(expected, taken.Bytes);
        Assert.Equal(expected, afresh.Bytes);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task ADamagedPictureFailsTheSameWayWhenUnpackedAhead(bool halved)
    {
        byte[] png = Png(64, 48, out _);
        Texture picture = Texture.Decode("Art/test", png[..(png.Length / 2)]);

        Task<int> read = picture.UnpackAhead(bitmap => bitmap.Width, halved);

        Assert.Contains("Art/test.png", Assert.Throws<ResourceException>(() => picture.ToBitmap(halved)).Message);
        await Assert.ThrowsAsync<ResourceException>(() => read);
        Assert.Throws<ResourceException>(() => picture.ToBitmap(halved));
    }

    // Even sides are halved row by row as the file is read, odd ones from the whole picture.
    [Theory]
    [InlineData(64, 48, false)]
    [InlineData(64, 48, true)]
    [InlineData(37, 20, false)]
    public async Task AHalvedPictureIsTheWholeOneScaledDown(int width, int height, bool isOpaque)
    {
        Texture picture = Texture.Decode("Art/test", Png(width, height, out _, isOpaque));
        using SKBitmap whole = picture.ToBitmap();
        using SKBitmap scaled = whole.Resize(
            new SKSizeI((width + 1) / 2, (height + 1) / 2), new SKSamplingOptions(SKFilterMode.Linear));

        Task<(int, int)> read = picture.UnpackAhead(bitmap => (bitmap.Width, bitmap.Height), halved: true);
        using SKBitmap halved = picture.ToBitmap(halved: true);

        Assert.Equal((scaled.Width, scaled.Height), await read);
        Assert.Equal((scaled.Width, scaled.Height), (halved.Width, halved.Height));
        byte[] expected = scaled.Bytes;
        byte[] actual = halved.Bytes;
        Assert.All(Enumerable.Range(0, expected.Length), i => Assert.InRange(actual[i] - expected[i], -1, 1));

        // Pixels unpacked ahead at the other size are not the ones asked for.
        _ = picture.UnpackAhead(bitmap => 0, halved: true);
        using SKBitmap full = picture.ToBitmap();
        Assert.Equal(whole.Bytes, full.Bytes);
    }

    // Noise, so that the file does not pack down to almost nothing and cutting it in half leaves its header whole.
    // Its alpha varies over the right half, to show that the mean is taken of premultiplied colours. An opaque picture
    // is written without alpha.
    private static byte[] Png(int width, int height, out byte[] pixels, bool isOpaque = false)
    {
        var random = new Random(7);
        SKAlphaType alpha = isOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, alpha);
        Span<byte> span = bitmap.GetPixelSpan();
        random.NextBytes(span);
        for (int i = 0; i < span.Length; i += 4)
        {
            span[i + 3] = (byte)(isOpaque || i / 4 % width < width / 2 ? 255 : span[i + 3]);
            for (int channel = 0; channel < 3; channel++)
                span[i + channel] = Math.Min(span[i + channel], span[i + 3]);
        }
        using SKData data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        using SKBitmap decoded = SKBitmap.Decode(data.ToArray(), bitmap.Info.WithAlphaType(SKAlphaType.Premul));
        pixels = decoded.Bytes;
        return data.ToArray();
    }
}
