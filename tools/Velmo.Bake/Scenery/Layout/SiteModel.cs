namespace Velmo.Bake;

/// <summary>
/// Merges a site into few meshes, each a wedge seen from the middle, so that what lies behind the camera is culled.
/// </summary>
internal static class SiteModel
{
    private const int WEDGES = 6;
    private const float NEAR_RANGE = 15;

    // The player looks every way, so half of all walls face away from the sun. Tilting normals up keeps them bright.
    private const float FILL = 0.3f;

    public static IEnumerable<ModelNode> Nodes(Site site)
    {
        MeshBuilder land = Land(site);
        MeshBuilder[] shores =
        [
            land,
            .. site.Pieces.SelectMany(piece => piece.Parts).Select(part => part.Mesh),
            .. site.Floaters.Select(floater => floater.Mesh.Moved(floater.Position)),
        ];
        MeshBuilder sea = Sea.Mesh(site.Terrain, shores, point => IsCovered(site, point));
        return
        [
            .. Pieces(site),
            .. site.Floaters.Select((floater, i) => new ModelNode($"afloat.{i}") { Position = floater.Position }
                .Add(SeenFrom(site.Pen, floater.Mesh.Moved(floater.Position)).Moved(-floater.Position).SkyLit(FILL))),
            .. Wedges("land", SeenFrom(site.Pen, land), Shading.Matte),
            .. Wedges("sea", sea, Shading.Water),
            .. site.Markers.GroupBy(marker => marker.Kind).SelectMany(kind => kind.Select((m, i) => m.ToNode(i))),
        ];
    }

    private static MeshBuilder Land(Site site)
    {
        const float FINEST_FLOOR_EDGE = 0.9f;
        float Shade(Vector3 point) => site.Shades.Max(shade => shade.At(point));
        bool IsTooCoarse(Vector3 a, Vector3 b) => Vector3.Distance(a, b) > FINEST_FLOOR_EDGE
            && MathF.Abs(Shade((a + b) / 2) - (Shade(a) + Shade(b)) / 2) > 0.2f;

        return site.Terrain.Mesh(Shade).Add(MeshBuilder.Join(site.Floors).Divided(IsTooCoarse))
            .Painted(vertex => SceneryPalette.Shaded(vertex.Color, 0.75f * Shade(vertex.Position)));
    }

    private static bool IsCovered(Site site, Vector3 point) =>
        site.Terrain.Height(point.X, point.Z) > site.Terrain.SeaLevel + 0.08f
        || site.Floors.Any(floor => floor.TopAt(point.X, point.Z) > site.Terrain.SeaLevel);

    private static IEnumerable<ModelNode> Pieces(Site site)
    {
        var nodes = new Dictionary<string, ModelNode>();
        foreach ((MeshBuilder mesh, Shading shading) in site.Pieces.SelectMany(piece => piece.Parts))
        {
            Vector3 centre = Bounds.Around([.. mesh.Vertices.Select(vertex => vertex.Position)]).Center;
            bool isNear = centre.Length() < NEAR_RANGE;
            string name = $"{(isNear ? "near" : "far")}.{WedgeOf(centre)}";
            nodes.TryAdd(name, new ModelNode(name));
            MeshBuilder seen = isNear || shading == Shading.Foliage ? mesh : SeenFrom(site.Pen, mesh);
            nodes[name].Add(seen.Without(point => point.Y < site.Terrain.SeaLevel - 0.2f).SkyLit(FILL), shading);
        }
        return nodes.Values;
    }

    /// <summary>Drops what turns its back on every camera in or near the pen. Not for what casts a shadow.</summary>
    private static MeshBuilder SeenFrom(Pen pen, MeshBuilder mesh)
    {
        const float MARGIN = 4, HIGHEST_EYE = 6;
        Vector3[] eyes =
            [.. pen.Corners(MARGIN).SelectMany(corner => new[] { corner, corner with { Y = HIGHEST_EYE } })];
        return MeshBuilder.From(mesh.Vertices, mesh.Triangles.Where(triangle =>
            eyes.Any(eye => Vector3.Dot(mesh.Facing(triangle), eye - mesh.Centre(triangle)) > 0)));
    }

    public static IEnumerable<ModelNode> Wedges(string kind, MeshBuilder mesh, Shading shading) => mesh.Triangles
        .GroupBy(triangle => WedgeOf(mesh.Centre(triangle)))
        .Select(wedge => new ModelNode($"{kind}.{wedge.Key}").Add(MeshBuilder.From(mesh.Vertices, wedge), shading));

    private static int WedgeOf(Vector3 point) => (int)((float.Atan2Pi(point.X, point.Z) + 1) / 2 * WEDGES) % WEDGES;
}
