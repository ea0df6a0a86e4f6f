namespace Velmo.Bake;

/// <summary>The land of an area, given by formulas.</summary>
internal sealed class Terrain
{
    // These scale with the distance from the middle, which makes them about constant on the screen.
    private const float FINEST_EDGE = 0.075f;
    private const float HEIGHT_TOLERANCE = 0.002f;
    private const float COLOUR_TOLERANCE = 0.035f;

    private const float BED_DEPTH = 0.15f;
    private const float BED_END = 2;

    public required float SeaLevel { get; init; }

    public required float Radius { get; init; }

    public required Func<float, float, float> Height { get; init; }

    public required Func<Vector3, Color> Paint { get; init; }

    /// <summary>Crisply edged covers, such as turf. Each lies where its field is negative, over those before.</summary>
    public (Func<Vector3, float> Field, Func<Vector3, Color> Paint)[] Covers { get; init; } = [];

    /// <summary>Meshes the land and the shallows, finely where form, colour or shade changes.</summary>
    public MeshBuilder Mesh(Func<Vector3, float> shade)
    {
        Vector3 Lifted(Vector3 point) => point with { Y = Surface(point.X, point.Z) };
        Vector3 Tone(Vector3 point) => SceneryPalette.Shaded(Paint(point), shade(point)).Linear.AsVector3();
        bool IsTooCoarse(Vector3 a, Vector3 b)
        {
            Vector3 middle = Lifted((a + b) / 2);
            float range = MathF.Max(middle.Length(), 4);
            if (Vector3.Distance(a, b) < FINEST_EDGE * range)
                return false;
            (a, b) = (Lifted(a), Lifted(b));
            return MathF.Max(a.Y, b.Y) > SeaLevel - BED_DEPTH * 0.9f
                && (MathF.Abs(middle.Y - (a.Y + b.Y) / 2) > HEIGHT_TOLERANCE * range
                    || Vector3.Distance(Tone(middle), (Tone(a) + Tone(b)) / 2) > COLOUR_TOLERANCE * range / 4
                    || Covers.Any(cover => cover.Field(a) * cover.Field(b) < 0));
        }

        MeshBuilder land = Surveying.Web(1.6f, Radius, 36, 20).Divided(IsTooCoarse)
            .Mapped(vertex => new(Lifted(vertex.Position), NormalAt(vertex.Position), Color.White))
            .Without(point => Height(point.X, point.Z) < SeaLevel - BED_END)
            .Painted(vertex => Paint(vertex.Position));
        foreach ((Func<Vector3, float> field, Func<Vector3, Color> paint) in Covers)
        {
            MeshBuilder cut = land.Cut(field);
            land = cut.Trimmed(centre => field(centre) >= 0)
                .Add(cut.Trimmed(centre => field(centre) < 0).Painted(vertex => paint(vertex.Position)));
        }
        return land;
    }

    /// <summary>
    /// The bed is drawn just under the surface whatever its depth: a low line of sight through clear water would
    /// never meet one that fell away, and would show the sky.
    /// </summary>
    private float Surface(float x, float z)
    {
        float height = Height(x, z);
        return height > SeaLevel ? height : SeaLevel + BED_DEPTH * MathF.Tanh((height - SeaLevel) / BED_DEPTH);
    }

    private Vector3 NormalAt(Vector3 point)
    {
        float step = 0.03f * MathF.Max(point.Length(), 4), x = point.X, z = point.Z;
        return Vector3.Normalize(
            new(Surface(x - step, z) - Surface(x + step, z), 2 * step, Surface(x, z - step) - Surface(x, z + step)));
    }
}
