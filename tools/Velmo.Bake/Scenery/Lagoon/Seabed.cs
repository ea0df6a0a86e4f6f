using static Velmo.Bake.LagoonPlan;

namespace Velmo.Bake;

/// <summary>A place under water being laid out. It is only ever seen from <see cref="Eye"/>.</summary>
internal sealed class Seabed(Func<float, float, float> height, Func<Vector3, Color> paint)
{
    private const float RADIUS = 56;
    private const float SWAY_ROOM = 0.5f;

    private readonly List<SetPiece> _pieces = [];
    private readonly List<MeshBuilder> _rocks = [];
    private readonly List<ContactShade> _shades = [];
    private readonly List<Marker> _markers = [];
    private int _scatterings;

    /// <summary>A soft patch, two metres across, for the game to lay under a swimmer.</summary>
    public static MeshBuilder Shadow() => Primitives.Sheet(16, 4, (u, v) => Joinery.Around(u, 1 - v))
        .Painted(vertex => Color.Hex(0x2088C8, 0.24f * Maths.SmoothStep(1, 0.1f, vertex.Position.Length())));

    /// <summary>Adds something that is already in its place.</summary>
    public void Add(SetPiece piece) => _pieces.Add(piece);

    /// <summary>Stands a piece on the sand or on the rock that is there. Without a yaw it faces the viewer.</summary>
    public void Put(SetPiece piece, float x, float z, float? yaw = null, float scale = 1) =>
        Seat(piece.Placed(Over(x, z), yaw ?? YawToViewer(x, z), scale));

    /// <summary>Beds a rock in the sand. What is put there afterwards grows on it.</summary>
    public void Raise(MeshBuilder rock, float x, float z, float yaw = 0)
    {
        _rocks.Add(rock.Turned(yaw: yaw).Moved(x, height(x, z) - 0.05f, z));
        Seat(_rocks[^1]);
    }

    /// <summary>Spreads pieces evenly over a circle, leaving out those that would be in the swimmers' way.</summary>
    public void Scatter(Func<int, SetPiece> piece, int count, (float X, float Z) centre, float radius, float scale = 1)
    {
        const float GOLDEN_TURN = 0.382f;
        int seed = 100 * ++_scatterings;
        for (int i = 0; i < count; i++)
        {
            Vector3 offset = Joinery.Around(
                i * GOLDEN_TURN + Noise.Hash(seed) + 0.08f * Noise.Hash(i, seed),
                radius * MathF.Sqrt((i + 0.4f) / count));
            (float x, float z) = (centre.X + offset.X, centre.Z + offset.Z);
            SetPiece placed = piece(seed + _scatterings + i).Placed(
                Over(x, z, -0.03f),
                YawToViewer(x, z) + Noise.Between(-40, 40, i, seed + 1),
                scale * Noise.Between(0.8f, 1.2f, i, seed + 2));
            if (!placed.Parts.Any(IsInTheWay))
                Seat(placed);
        }
    }

    public void Vent(float x, float z) => _markers.Add(new("vent", Over(x, z, 0.1f), 0, Vector3.One));

    /// <summary>Marks the oval that a kind of creature swims round. It sets off at the bearing of the yaw.</summary>
    public void Round(string species, Vector3 centre, Vector3 size, float yaw = 0) =>
        _markers.Add(new(species, centre, yaw, size));

    public Vector3 Over(float x, float z, float lift = 0) =>
        new(x, _rocks.Select(rock => rock.TopAt(x, z)).Append(height(x, z)).Max() + lift, z);

    public IEnumerable<ModelNode> Nodes() =>
    [
        .. SiteModel.Wedges("sand", Seen(Sand()), Shading.Matte),
        .. _pieces.SelectMany(piece => piece.Parts).GroupBy(part => part.Shading, part => part.Mesh)
            .SelectMany(parts => Wedges(MeshBuilder.Join(parts), parts.Key)),
        .. _markers.Select((marker, i) => marker.ToNode(i)),
    ];

    private static float YawToViewer(float x, float z) => (Eye - new Vector3(x, 0, z)).Bearing();

    private static bool IsInTheWay((MeshBuilder Mesh, Shading Shading) part) => part.Mesh.Vertices.Any(vertex =>
        OpenWater.Grown(part.Shading == Shading.Foliage ? SWAY_ROOM * (1 - vertex.Color.A) : 0)
            .Contains(vertex.Position));

    private static MeshBuilder Seen(MeshBuilder mesh) => MeshBuilder.From(
        mesh.Vertices,
        mesh.Triangles.Where(triangle => Vector3.Dot(mesh.Facing(triangle), Eye - mesh.Centre(triangle)) > 0));

    // Foliage is drawn from both sides, so none of it can go.
    private IEnumerable<ModelNode> Wedges(MeshBuilder mesh, Shading shading) => SiteModel.Wedges(
        shading.ToString().ToLowerInvariant(),
        shading == Shading.Foliage ? mesh : Seen(mesh).Without(IsBuried).SkyLit(0.3f),
        shading);

    private bool IsBuried(Vector3 point) => point.Y < height(point.X, point.Z) - 0.1f;

    private void Seat(SetPiece piece)
    {
        Add(piece);
        if (piece.SolidBelow(float.MaxValue) is { Size.Y: > 0.25f } solid)
            _shades.Add(new(solid.Center, Quaternion.Identity, solid.Size));
    }

    private MeshBuilder Sand()
    {
        float Shade(Vector3 point) => _shades.Max(shade => shade.At(point));
        bool IsTooCoarse(Vector3 a, Vector3 b) => Vector3.Distance(a, b) > 0.09f * MathF.Max(a.Length(), 4)
            && MathF.Abs(Shade((a + b) / 2) - (Shade(a) + Shade(b)) / 2) > 0.15f;

        return Surveying.Web(1.2f, RADIUS, 36, 22).Divided(IsTooCoarse)
            .Warped(point => point with { Y = height(point.X, point.Z) })
            .Painted(vertex => SceneryPalette.Shaded(paint(vertex.Position), 0.8f * Shade(vertex.Position)));
    }
}
