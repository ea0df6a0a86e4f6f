using SkiaSharp;

namespace Velmo.Tests;

public sealed class TextureTests
{
    [Fact]
    public async Task PixelsUnpackedAheadAreTheOnesThatUnpackingLaterGives()
    {
        Texture picture = Texture.Decode("Art/test", Png(out byte[] expected));

        Task<byte[]> read = picture.UnpackAhead(bitmap => bitmap.Bytes);
        using SKBitmap taken = picture.ToBitmap();
        using SKBitmap afresh = picture.ToBitmap();

        Assert.Equal(expected, await read);
        Assert.Equal(expected, taken.Bytes);
        Assert.Equal(expected, afresh.Bytes);
    }

    [Fact]
    public async Task ADamagedPictureFailsTheSameWayWhenUnpackedAhead()
    {
        byte[] png = Png(out _);
        Texture picture = Texture.Decode("Art/test", png[..(png.Length / 2)]);

        Task<int> read = picture.UnpackAhead(bitmap => bitmap.Width);

        Assert.Contains("Art/test.png", Assert.Throws<ResourceException>(picture.ToBitmap).Message);
        await Assert.ThrowsAsync<ResourceException>(() => read);
        Assert.Throws<ResourceException>(picture.ToBitmap);
    }

    // Noise, so that the file does not pack down to almost nothing and cutting it in half leaves its header whole.
    private static byte[] Png(out byte[] pixels)
    {
        var random = new Random(7);
        using var bitmap = new SKBitmap(64, 48, SKColorType.Rgba8888, SKAlphaType.Premul);
        Span<byte> span = bitmap.GetPixelSpan();
        random.NextBytes(span);
        for (int i = 3; i < span.Length; i += 4)
            span[i] = 255;
        pixels = bitmap.Bytes;
        using SKData data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
