namespace Velmo.Engine;

/// <summary>White round shapes that need no art.</summary>
public static class RoundSprites
{
    private const int Size = 64;

    /// <summary>The share of the picture's width that <see cref="Disc"/> fills; the rest is its smooth edge.</summary>
    internal const float DiscFill = 0.88f;

    public static Sprite Disc { get; } = Draw(radius => Maths.Progress(DiscFill + 0.025f, DiscFill - 0.025f, radius));

    /// <summary>Fades from the centre to the rim.</summary>
    public static Sprite Glow { get; } = Draw(radius => MathF.Pow(Maths.SmoothStep(1, 0, radius), 1.5f));

    /// <summary>A shade that seats a thing on the ground: a dark core inside a wide, soft rim.</summary>
    public static Sprite Seat { get; } = Draw(radius =>
    {
        float rim = 0.55f * Maths.SmoothStep(1, 0.25f, radius);
        float core = 0.8f * Maths.SmoothStep(0.9f, 0.25f, radius);
        return 1 - (1 - rim) * (1 - core);
    });

    private static Sprite Draw(Func<float, float> coverageAtRadius)
    {
        byte[] pixels = new byte[Size * Size * 4];
        for (int i = 0; i < Size * Size; i++)
        {
            Vector2 fromCenter = new Vector2(i % Size + 0.5f, i / Size + 0.5f) * 2 / Size - Vector2.One;
            pixels.AsSpan(i * 4, 4).Fill((byte)(coverageAtRadius(fromCenter.Length()) * 255));
        }
        return Sprite.Whole(new Texture(Size, Size, TextureFormat.Rgba, pixels));
    }
}
