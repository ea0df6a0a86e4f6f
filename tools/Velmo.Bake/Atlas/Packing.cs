using SkiaSharp;

namespace Velmo.Bake;

/// <summary>Rectangles that do not overlap, in the order asked for, and the size that holds them all.</summary>
internal sealed record Packing(SKSizeI Size, IReadOnlyList<SKRectI> Places);
