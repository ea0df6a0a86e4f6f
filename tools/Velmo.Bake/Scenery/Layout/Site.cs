namespace Velmo.Bake;

/// <summary>An area being laid out: its ground, what stands on it, and the markers that go with them.</summary>
internal sealed class Site(Pen pen, Terrain terrain)
{
    public static readonly Vector3 Arrival = new(0, 0, -4.5f);

    // The feeding camera may swing this far out of the pen, so what stands there needs a collider.
    private const float REACH = 2.5f;
    private const float LOWEST_OBSTACLE = 0.25f;
    private const float HEADROOM = 1.2f;
    private const float SHADED_RANGE = 20;

    private readonly List<MeshBuilder> _landforms = [];
    private int _scatterings;

    public Pen Pen => pen;

    public Terrain Terrain => terrain;

    public List<SetPiece> Pieces { get; } = [];

    /// <summary>What the game rocks about its own origin, and where.</summary>
    public List<(MeshBuilder Mesh, Vector3 Position)> Floaters { get; } = [];

    /// <summary>Flat surfaces that are shaded like the terrain, such as a deck.</summary>
    public List<MeshBuilder> Floors { get; } = [];

    public List<ContactShade> Shades { get; } = [];

    public List<Marker> Markers { get; } = [.. pen.Colliders()];

    /// <summary>Adds something that is already in its place and needs no collider.</summary>
    public void Add(SetPiece piece) => Pieces.Add(piece);

    /// <summary>
    /// Stands a piece on the land or in the sea, with its shade and, within reach, its collider. Without a
    /// yaw it faces the middle of the area.
    /// </summary>
    public void Put(SetPiece piece, float x, float z, float? yaw = null, float scale = 1)
    {
        var position = new Vector3(x, HeightAt(x, z), z);
        float turn = yaw ?? (-position).Bearing();
        Add(piece.Placed(position, turn, scale));
        if (piece.SolidBelow(HEADROOM / scale) is not { } solid || solid.Max.Y * scale < LOWEST_OBSTACLE)
            return;

        Quaternion rotation = Rotations.Yaw(turn);
        Vector3 centre = position + rotation.Rotate(solid.Center * scale), size = solid.Size * scale;
        if (position.Length() < SHADED_RANGE)
            Shades.Add(new(centre, rotation, size));
        if (pen.Beyond(centre) < REACH)
            Markers.Add(new("obstacle", centre, turn, size));
    }

    /// <summary>Raises a rock or an island from sea level. What is put there afterwards stands on top of it.</summary>
    public void Raise(MeshBuilder landform, float x, float z, float yaw = 0)
    {
        _landforms.Add(landform.Turned(yaw: yaw).Moved(x, terrain.SeaLevel, z));
        Add(_landforms[^1]);
    }

    /// <summary>Sets something bobbing on the sea or, given an altitude, in the air.</summary>
    public void Float(MeshBuilder mesh, float x, float z, float yaw = 0, float altitude = 0) =>
        Floaters.Add((mesh.Turned(yaw: yaw), new(x, terrain.SeaLevel + altitude, z)));

    public void Lay(MeshBuilder floor)
    {
        _landforms.Add(floor);
        Floors.Add(floor);
    }

    /// <summary>Strews pieces over a circle, in any turn and slightly different sizes, where the test allows.</summary>
    public void Scatter(
        Func<int, SetPiece> piece, int count, (float X, float Z) centre, float radius,
        Func<Vector3, bool>? where = null)
    {
        const int TRIES_EACH = 60;
        int seed = 10 * ++_scatterings;
        IEnumerable<Vector3> spots = Enumerable.Range(0, count * TRIES_EACH)
            .Select(i => Joinery.Around(Noise.Hash(i, seed), radius * MathF.Sqrt(Noise.Hash(i, seed + 1))))
            .Select(offset => offset + new Vector3(centre.X, 0, centre.Z))
            .Select(spot => spot with { Y = HeightAt(spot.X, spot.Z) })
            .Where(spot => spot.Y > terrain.SeaLevel + 0.03f && where?.Invoke(spot) != false);
        foreach ((int i, Vector3 spot) in spots.Take(count).Index())
            Put(piece(i), spot.X, spot.Z, 360 * Noise.Hash(i, seed + 2), Noise.Between(0.8f, 1.2f, i, seed + 3));
    }

    /// <summary>Marks places on the ground, each turned towards the arriving player.</summary>
    public void Mark(string kind, params (float X, float Z)[] places) => Markers.AddRange(places
        .Select(place => new Vector3(place.X, 0, place.Z))
        .Select(place => new Marker(kind, place, (Arrival - place).Bearing(), Vector3.One)));

    /// <summary>Marks where the game sets particles going.</summary>
    public void Emit(string kind, Vector3 position) => Markers.Add(new(kind, position, 0, Vector3.One));

    /// <summary>Whether nothing that was put down so far stands on a spot.</summary>
    public bool IsOpen(Vector3 spot) => Shades.All(shade => shade.At(spot) < 0.5f);

    public Vector3 Over(float x, float z, float height) => new(x, HeightAt(x, z) + height, z);

    public float HeightAt(float x, float z) =>
        _landforms.Select(landform => landform.TopAt(x, z)).Append(terrain.Height(x, z)).Append(terrain.SeaLevel).Max();
}
