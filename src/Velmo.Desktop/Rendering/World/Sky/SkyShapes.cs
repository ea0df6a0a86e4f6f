/*
 * Works out the sky's vertices once, as each SkyMesh is built; drawing reuses the buffers. Each
 * method passes the constructor a grid size and a function, which it calls for every vertex with a
 * sheet number and a place from 0 to 1. What the two returned vectors mean is settled by the
 * vertex shader that SkyPass pairs with the mesh, so the two must change together.
 */
using Silk.NET.OpenGL;

namespace Velmo.Desktop;

/// <summary>Lays out the dome, the sun, the clouds and the shafts of light, each for its own vertex shader.</summary>
internal static class SkyShapes
{
    private const int CloudColumns = 2;
    private const int CloudRows = 3;
    private const float CloudAspect = 2;
    private const int ShaftCount = 26;
    private const float GoldenTurn = 0.381966f;

    /// <summary>
    /// Radii grow outwards. Opacity ends at 0, so the glow has no visible rim.
    /// </summary>
    private static readonly (float Radius, float Opacity)[] SunRings =
        [(0, 1), (0.042f, 1), (0.047f, 0.62f), (0.07f, 0.42f), (0.11f, 0.24f), (0.18f, 0.09f), (0.3f, 0)];

    // Back to front. Pictures 0 to 2 are banks that stand on the horizon, 3 to 5 float.
    private static readonly Cloud[] Layout =
    [
        new(Picture: 1, Bearing: -36, Slope: -0.012f, Width: 26, Drift: 1),
        new(2, -14, -0.014f, 18, 1, IsMirrored: true),
        new(0, 12, -0.012f, 26, 1),
        new(2, 32, -0.008f, 24, 1),
        new(0, 84, -0.012f, 22, 1, IsMirrored: true),
        new(2, 102, -0.008f, 22, 1),
        new(1, 142, -0.012f, 32, 1, IsMirrored: true),
        new(2, 178, -0.008f, 26, 1),
        new(0, 222, -0.012f, 30, 1),
        new(2, 246, -0.008f, 24, 1, IsMirrored: true),
        new(1, 280, -0.012f, 18, 1),
        new(3, -14, 0.1f, 10, 2),
        new(4, 30, 0.19f, 15, 3),
        new(5, 60, 0.11f, 11, 2),
        new(3, 112, 0.26f, 19, 3, IsMirrored: true),
        new(4, 168, 0.15f, 13, 2, IsMirrored: true),
        new(5, 204, 0.34f, 22, 3),
        new(3, 258, 0.16f, 14, 2),
        new(5, 322, 0.24f, 17, 3, IsMirrored: true),
    ];

    /// <summary>Its rings crowd at the horizon, where the colour changes fastest.</summary>
    public static SkyMesh Dome(GL gl) => new(gl, sheets: 1, columns: 48, rows: 26, (_, around, up) =>
    {
        float height = up * 2 - 1;
        // The absolute value keeps the sign, so both halves match. The first ring above the
        // horizon, height 1/13, lies at about 2.1 degrees, where even spacing would give 6.9.
        float elevation = 90 * height * (0.25f + 0.75f * MathF.Abs(height));
        return (Rotations.Euler(-elevation, around * 360, 0).Rotate(Vector3.UnitZ), default);
    });

    /// <summary>
    /// One row fewer than the rings puts each line of vertices on one entry; rounding guards
    /// against a product just under a whole number.
    /// </summary>
    public static SkyMesh Sun(GL gl) => new(gl, sheets: 1, columns: 40, SunRings.Length - 1, (_, around, outward) =>
    {
        (float radius, float opacity) = SunRings[(int)MathF.Round(outward * (SunRings.Length - 1))];
        (float sin, float cos) = MathF.SinCos(around * MathF.Tau);
        return (new Vector3(cos * radius, sin * radius, opacity), default);
    });

    /// <summary>
    /// Sheets are indexed in the table's order, so later clouds blend over earlier ones.
    /// </summary>
    public static SkyMesh Clouds(GL gl) => new(gl, Layout.Length, columns: 4, rows: 3, (index, across, up) =>
    {
        Cloud cloud = Layout[index];
        // Mirroring flips the bearing but not the texture coordinate.
        float side = cloud.IsMirrored ? -1 : 1;
        (int row, int column) = Math.DivRem(cloud.Picture, CloudColumns);
        return (
            new Vector3(
                (cloud.Bearing + (across - 0.5f) * side * cloud.Width) / 360,
                cloud.Slope + up * cloud.Width * Maths.DegreesToRadians / CloudAspect,
                cloud.Drift),
            new Vector3((column + across) / CloudColumns, (row + 1 - up) / CloudRows, side));
    });

    public static SkyMesh Shafts(GL gl) => new(gl, ShaftCount, columns: 4, rows: 4, (index, across, down) =>
    {
        // Successive shafts stand about 137.5 degrees apart, so they spread round the viewer
        // without lining up.
        float phase = index * GoldenTurn % 1;
        float variety = index * 0.29f % 1;
        float distance = Maths.Lerp(10, 20, (float)index / ShaftCount);
        Vector3 entry = Rotations.Yaw(phase * 360).Rotate(Vector3.UnitZ) * distance;
        float width = Maths.Lerp(0.8f, 2.6f, variety) * (1 + down);
        // The last factor is 0 at both ends; the rows between get 0.975, 0.65 and 0.325.
        float brightness = Maths.SmoothStep(0.5f, 0, MathF.Abs(across - 0.5f)) * MathF.Min(down * 5, (1 - down) * 1.3f);
        return (
            new Vector3(entry.X, entry.Z, variety),
            new Vector3((across - 0.5f) * width, down * 14 - 1.5f, brightness));
    });

    /// <param name="Bearing">In degrees, like the width.</param>
    /// <param name="Slope">The height of its lower edge over its distance.</param>
    /// <param name="Drift">Turns round the sky an hour.</param>
    private readonly record struct Cloud(
        int Picture, float Bearing, float Slope, float Width, int Drift, bool IsMirrored = false);
}
