namespace Velmo.Bake;

/// <summary>
/// Merges a site into few meshes, each a wedge seen from the middle, so that what lies behind the camera is culled.
/// </summary>
internal static class SiteModel
{
    private const int WEDGES = 6;
    private const float NEAR_RANGE = 17;

    public static IEnumerable<ModelNode> Nodes(Site site)
    {
        MeshBuilder land = Land(site);
        MeshBuilder sea = Sea.Mesh(
            site.Terrain,
            site.Pieces.SelectMany(piece => piece.Parts).Select(part => part.Mesh).Append(land),
            point => IsCovered(site, point));
        return
        [
            .. Pieces(site),
            .. Wedges("land", land, Finish.Matte),
            .. Wedges("sea", sea, Finish.Water),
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
        site.Terrain.Height(point.X, point.Z) > site.Terrain.SeaLevel + 0.1f
        || site.Floors.Any(floor => floor.TopAt(point.X * 0.9f, point.Z * 0.9f) > site.Terrain.SeaLevel)
            && site.Floors.Any(floor => floor.TopAt(point.X, point.Z) > site.Terrain.SeaLevel);

    private static IEnumerable<ModelNode> Pieces(Site site)
    {
        var nodes = new Dictionary<string, ModelNode>();
        foreach ((MeshBuilder mesh, Finish finish) in site.Pieces.SelectMany(piece => piece.Parts))
        {
            Vector3 centre = Bounds.Around([.. mesh.Vertices.Select(vertex => vertex.Position)]).Center;
            bool isNear = centre.Length() < NEAR_RANGE;
            string name = $"{(isNear ? "near" : "far")}.{WedgeOf(centre)}";
            nodes.TryAdd(name, new ModelNode(name));
            nodes[name].Add(mesh.Without(point => point.Y < site.Terrain.SeaLevel - 0.2f), finish);
        }
        return nodes.Values;
    }

    private static IEnumerable<ModelNode> Wedges(string kind, MeshBuilder mesh, Finish finish) => mesh.Triangles
        .GroupBy(triangle => WedgeOf(mesh.Centre(triangle)))
        .Select(wedge => new ModelNode($"{kind}.{wedge.Key}").Add(MeshBuilder.From(mesh.Vertices, wedge), finish));

    private static int WedgeOf(Vector3 point) => (int)((float.Atan2Pi(point.X, point.Z) + 1) / 2 * WEDGES) % WEDGES;
}
