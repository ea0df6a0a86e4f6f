namespace Velmo;

/// <summary>
/// Builds an area from its model. Empty nodes named <c>kind.number</c> mark its places and, as unit cubes scaled to
/// size, its colliders, so that a modelling program can move a prop and its collider together.
/// </summary>
internal sealed record AreaTemplate(int ModelId, int[] LightIds, Func<Atmosphere> Air)
{
    // Spawn points are two metres apart, so neighbours that stray further than this could overlap.
    private const float SPAWN_RADIUS = 0.2f;

    public string SpawnMarker { get; init; } = "spawn";

    /// <summary>What drifts down on the area, if anything.</summary>
    public ParticleStyle? Weather { get; init; }

    private Model Model => Resources.Load<Model>($"Models/Area/area_{ModelId}");

    public AreaSetting Create()
    {
        var root = new Node("Area");
        return root.Add(new AreaSetting
        {
            GroundTemplate = new(CreateGround),
            AvailableLightIds = LightIds,
            SpawnPoints =
            [
                .. Markers(SpawnMarker)
                    .Select(marker => root.AddChild(At(marker)).Add(new UnitSpawnPoint { Radius = SPAWN_RADIUS })),
            ],
            GimmickLocations = [.. Markers("gimmick").Select(marker => root.AddChild(At(marker)))],
        });
    }

    private ModelInstance CreateGround()
    {
        ModelInstance ground = Model.Instantiate(isScenery: true);
        ground.Node.Add(Air());
        foreach (MeshRenderer renderer in ground.Renderers)
            renderer.CastsShadow = renderer.Node.Name.StartsWith("near.", StringComparison.Ordinal);
        AddColliders(ground.Node, "ground", Layer.Ground);
        AddColliders(ground.Node, "obstacle", Layer.Obstacle);
        AddColliders(ground.Node, "limit", Layer.WorldLimit);
        if (Weather is not null)
            ground.Node.AddChild(new Node("Weather") { LocalPosition = new(0, 3, 0) }).Add(new ParticleEmitter(Weather));
        return ground;
    }

    private void AddColliders(Node parent, string kind, int layer)
    {
        foreach (RestNode marker in Markers(kind))
        {
            Node node = parent.AddChild(At(marker));
            node.Layer = layer;
            node.Add(new Collider(ColliderShape.Box(marker.Scale)));
        }
    }

    private IEnumerable<RestNode> Markers(string kind) =>
        Model.Nodes.Where(node => node.Name.StartsWith(kind + ".", StringComparison.Ordinal));

    private static Node At(RestNode marker) =>
        new(marker.Name) { LocalPosition = marker.Position, LocalRotation = marker.Rotation };
}
