namespace Velmo.Bake;

/// <summary>
/// Shallow domes with painted lights, which shine whatever the sun does. The morph target presses them into two curved
/// lines; on the way they narrow as a real eye does, and the lights shrink to nothing.
/// </summary>
internal sealed class SealEyes(SealBody body, Detail detail)
{
    private const float LIFT = 0.002f, BULGE = 0.013f;
    private const float APART = 0.128f, HEIGHT = 0.014f;

    private static readonly Color Pupil = Color.Hex(0x1B1824), Iris = Color.Hex(0x66587A);

    private readonly Decal[] _sockets =
    [.. Centres(body).Select(centre => new Decal(body.Whole, centre, Vector3.UnitY, body.Build.HeadScale))];

    /// <summary>A baby's eyes are already nearly as big as they will ever be.</summary>
    private Vector2 Radii => new Vector2(0.048f, 0.052f) / MathF.Sqrt(body.Build.HeadScale);

    /// <summary>Where the eyes sit on the face, left and then right.</summary>
    public static Vector3[] Centres(SealBody body) => [body.OnFace(-APART, HEIGHT), body.OnFace(APART, HEIGHT)];

    public MeshBuilder Domes() => MeshBuilder.Join(_sockets.Select(Dome));

    /// <summary>Both eyes catch the light on the same side, or the seal would squint.</summary>
    public MeshBuilder Lights() => MeshBuilder.Join(_sockets.Select(socket => MeshBuilder.Join(
        Light(socket, new Vector2(0.28f, 0.36f), new Vector2(0.33f, 0.31f), Color.White, detail.Pick(14, 7, 4)),
        Light(socket, new Vector2(-0.38f, -0.36f), new Vector2(0.14f, 0.13f), Color.White, detail.Pick(8, 4, 0)),
        detail == Detail.Near ? Gleam(socket) : new MeshBuilder())));

    private MeshVertex Open(Decal socket, Vector2 disc, float above, Color color) =>
        socket.At(disc * Radii, LIFT + BULGE * (1 - disc.LengthSquared()) + above, color);

    /// <summary>The outer corner droops, so that half-shut eyes look drowsy and not sly.</summary>
    private Vector2 Shut(Decal socket, Vector2 disc)
    {
        float outwards = socket == _sockets[0] ? -disc.X : disc.X;
        float curve = -0.024f + 0.023f * disc.X * disc.X - 0.0065f * outwards;
        return new Vector2(disc.X * Radii.X * 1.04f, curve + disc.Y * 0.007f * detail.Boldness);
    }

    private MeshBuilder Dome(Decal socket)
    {
        // Columns follow the shut eye's curve better than rings would.
        int columns = detail.Sides / 2, rows = detail.Pick(4, 2, 2);
        return Primitives.Lattice(columns, rows, (column, row) =>
        {
            (float sin, float cos) = float.SinCosPi(column / (float)columns);
            var disc = new Vector2(-cos, -sin * float.CosPi(row / (float)rows));
            return Closing(Open(socket, disc, 0, Pupil), socket.At(Shut(socket, disc), LIFT + 0.001f, Pupil));
        }).Welded();
    }

    private MeshBuilder Light(Decal socket, Vector2 centre, Vector2 size, Color color, int sides) =>
        Decal.Disc(sides, [1], (disc, _) => Closing(
            Open(socket, centre + disc * size, 0.0022f, color),
            socket.At(Shut(socket, centre), LIFT + 0.002f, color)));

    /// <summary>A soft crescent low in the eye, which makes it look wet and deep.</summary>
    private MeshBuilder Gleam(Decal socket) => Primitives.Lattice(8, 2, (column, row) =>
    {
        float along = column / 8f;
        (float sin, float cos) = float.SinCosPi(0.1f + 0.8f * along);
        (float radius, float strength) = row switch { 0 => (0.9f, 0.5f), 1 => (0.8f, 1f), _ => (0.42f, 0f) };
        Vector2 disc = new Vector2(-cos, -sin) * radius;
        Color color = Color.Lerp(Pupil, Iris, strength * float.SinPi(along));
        return Closing(Open(socket, disc, 0.0008f, color), socket.At(Shut(socket, disc), 0.001f, color));
    });

    private static MeshVertex Closing(MeshVertex open, MeshVertex shut) =>
        open with { Morph = shut.Position - open.Position, MorphNormal = shut.Normal - open.Normal };
}
