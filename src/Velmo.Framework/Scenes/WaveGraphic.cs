/*
 * Builds the sea's mesh from Level and the running time. BuildMesh places the three waves from
 * back to front, each one Spacing lower than the last, and AddWave lays each out as a grid of
 * columns, coloured from the foam down to the water.
 */
namespace Velmo;

/// <summary>The sea in cross-section: three rolling waves, one before the other, each with a rim of foam.</summary>
internal sealed class WaveGraphic : Graphic
{
    private const int Columns = 96;
    private const float Spacing = 90;
    private const float Swell = 26;
    private const float Foam = 14;
    private const float Feather = 1.5f;

    private static readonly Color[] Waters = [Color.Hex(0x8FE6DA), Color.Hex(0x4CC6CF), Theme.Sky];
    private static readonly Color Depths = Color.Hex(0x3A93D6);

    /// <summary>From 0, out of sight below, to 1, where the front wave covers everything.</summary>
    public float Level { get; set; }

    protected override void BuildMesh(UiMesh mesh, Rect rect)
    {
        // A margin of 66, more than the 60.1 that crest, foam and feather can stray from a wave's
        // height. That keeps the sea out of sight at level 0 and the front wave's foam above the
        // top edge at level 1.
        float reach = 2 * Swell + Foam;
        // For a rect from 0 to 1000, top runs from -66 to 1246; at level 0.5 the waves sit at 590,
        // 500 and 410.
        float top = float.Lerp(rect.Y - reach, rect.Max.Y + reach + Spacing * (Waters.Length - 1), Level);
        for (int wave = 0; wave < Waters.Length; wave++)
        {
            bool isFront = wave == Waters.Length - 1;
            float height = top - wave * Spacing;

            // A wave behind need only reach down to the deepest trough of the next.
            float bottom = isFront ? height - rect.Height - 3 * reach : height - Spacing - 2 * reach;
            AddWave(mesh, rect, wave, height, bottom, isFront ? Depths : Waters[wave]);
        }
    }

    private static void AddWave(UiMesh mesh, Rect rect, int wave, float height, float bottom, Color deep)
    {
        // Odd waves drift the other way, and unscaled time keeps them rolling whatever the game's
        // time scale.
        float drift = (float)Time.UnscaledNow * (wave % 2 == 0 ? 3 : -2.4f) + wave * 2;
        for (int column = 0; column <= Columns; column++)
        {
            float x = rect.X + rect.Width * column / Columns;
            float crest = height + Swell * (MathF.Sin(x / 95 + drift) + 0.5f * MathF.Sin(x / 230 - drift * 0.6f));
            float underFoam = crest - Foam * (1 + 0.4f * MathF.Sin(x / 42 - drift));
            // From top to bottom, as the triangles join neighbouring stops. The transparent first
            // stop softens the crest's edge.
            ReadOnlySpan<(float Y, Color Color)> stops =
            [
                (crest + Feather, Color.White.WithAlpha(0)), (crest, Color.White), (underFoam, Color.White),
                (underFoam - Feather, Waters[wave]), (bottom, deep),
            ];

            for (int stop = 0; stop < stops.Length; stop++)
            {
                int corner = mesh.Vertices.Length;
                mesh.AddVertex(new Vector2(x, stops[stop].Y), Vector2.Zero, stops[stop].Color);
                if (column == 0 || stop == 0)
                    continue;
                // Two triangles fill the cell between this stop, the one above it and the same two
                // in the previous column, which lie five vertices back. The first column and the
                // top stop have no such neighbours and are skipped.
                mesh.AddTriangle(corner, corner - 1, corner - stops.Length);
                mesh.AddTriangle(corner - 1, corner - stops.Length - 1, corner - stops.Length);
            }
        }
    }
}
