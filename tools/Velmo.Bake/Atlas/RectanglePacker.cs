using SkiaSharp;

namespace Velmo.Bake;

/// <summary>Fits rectangles into as small an area as it can find, by trying every width of sheet.</summary>
internal static class RectanglePacker
{
    /// <returns>Null when the rectangles do not fit into a square of <paramref name="largestSide"/>.</returns>
    public static Packing? Pack(IReadOnlyList<SKSizeI> sizes, int largestSide, int widthStep)
    {
        int[] tallestFirst = [.. Enumerable.Range(0, sizes.Count)
            .OrderByDescending(index => (sizes[index].Height, sizes[index].Width))];
        return Enumerable.Range(1, largestSide / widthStep)
            .Select(steps => PackInto(new SKSizeI(steps * widthStep, largestSide), sizes, tallestFirst))
            .OfType<Packing>()
            .MinBy(packing => packing.Size.Width * packing.Size.Height);
    }

    private static Packing? PackInto(SKSizeI sheet, IReadOnlyList<SKSizeI> sizes, int[] order)
    {
        var places = new SKRectI[sizes.Count];
        List<SKRectI> gaps = [SKRectI.Create(sheet)];
        foreach (int index in order)
        {
            SKSizeI size = sizes[index];
            // Later gaps are cut from earlier ones, so searching backwards fills a row before it opens the next.
            int found = gaps.FindLastIndex(gap => gap.Width >= size.Width && gap.Height >= size.Height);
            if (found < 0)
                return null;

            SKRectI taken = gaps[found];
            SKRectI place = places[index] = SKRectI.Create(taken.Location, size);
            gaps[found] = taken with { Top = place.Bottom };
            gaps.Add(taken with { Left = place.Right, Bottom = place.Bottom });
        }
        var used = new SKSizeI(places.Max(place => place.Right), places.Max(place => place.Bottom));
        return new Packing(used, places);
    }
}
