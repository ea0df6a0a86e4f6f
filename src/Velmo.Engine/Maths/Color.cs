namespace Velmo.Engine;

/// <summary>A colour as an artist picks it: sRGB channels and straight alpha, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>Four bytes in memory order R, G, B, A.</summary>
    public uint Packed => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    /// <summary>The colour in linear light, with the same alpha.</summary>
    public Vector4 Linear => new(ToLinear(R), ToLinear(G), ToLinear(B), A);

    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    public static Color FromLinear(Vector4 linear) =>
        new(FromLinear(linear.X), FromLinear(linear.Y), FromLinear(linear.Z), linear.W);

    public static Color Lerp(Color from, Color to, float t) => new(
        Maths.Lerp(from.R, to.R, t), Maths.Lerp(from.G, to.G, t),
        Maths.Lerp(from.B, to.B, t), Maths.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    private static uint Byte(float channel) => (uint)(Maths.Clamp01(channel) * 255 + 0.5f);

    private static float ToLinear(float c) => c <= 0.04045f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f);

    private static float FromLinear(float c) => c <= 0.0031308f ? c * 12.92f : 1.055f * MathF.Pow(c, 1 / 2.4f) - 0.055f;
}
