using static Velmo.Bake.Joinery;
using static Velmo.Bake.SceneryPalette;

namespace Velmo.Bake;

/// <summary>A pier's floor.</summary>
internal static class Decking
{
    private const float PITCH = 0.4f;
    private const float SEAM = 0.014f;
    private const float BOARD_LENGTH = 4.2f;

    private static readonly Color SeamColour = Color.Hex(0xC79A6C);

    /// <summary>Boards that run along z, side by side with their seams so that nothing is drawn twice.</summary>
    public static MeshBuilder Boards(Pen outline) => Many((int)MathF.Round(2 * outline.HalfWidth / PITCH), column =>
    {
        float left = column * PITCH - outline.HalfWidth, right = left + PITCH;
        MeshBuilder Strip(Color color, float x0, float x1, float z0, float z1)
        {
            Vector3 Inside(float x, float z)
            {
                float cut = MathF.Max(MathF.Abs(x) - outline.HalfWidth + outline.Chamfer, 0);
                return new(x, 0, Math.Clamp(z, outline.Back + cut, outline.Front - cut));
            }

            MeshBuilder strip = Panel(color, Inside(x0, z0), Inside(x0, z1), Inside(x1, z1), Inside(x1, z0));
            return MeshBuilder.From(strip.Vertices, strip.Triangles.Where(t => strip.Facing(t).Y > 0));
        }

        return Many(2 + (int)((outline.Front - outline.Back) / BOARD_LENGTH), row =>
        {
            float start = outline.Back + (row - column * 0.382f % 1) * BOARD_LENGTH, end = start + BOARD_LENGTH;
            Color wood = Color.Lerp(Color.Hex(0xE3B786), Color.Hex(0xF0CEA0), Noise.Hash(row, column));
            return Strip(wood, left + SEAM, right, start + 2 * SEAM, end)
                .Add(Strip(SeamColour, left, left + SEAM, start, end))
                .Add(Strip(SeamColour, left + SEAM, right, start, start + 2 * SEAM));
        });
    });

    /// <summary>A compass rose painted on the boards.</summary>
    public static MeshBuilder Compass()
    {
        MeshBuilder Point(Color color, float length) =>
            Panel(color, default, new(0, 0, length), new(0.24f, 0, 0.24f))
                .Add(Panel(Cream, default, new(-0.24f, 0, 0.24f), new(0, 0, length))).Ringed(4);
        return Spun(Pale(Timber, 0.8f), 40, (1.5f, 0), (1.42f, 0)).Add(Point(Pale(Coral, 0.25f), 1).Turned(yaw: 45))
            .Add(Point(Pale(Teal, 0.25f), 1.38f).Moved(0, 0.003f, 0)).Moved(0, 0.003f, 0);
    }
}
