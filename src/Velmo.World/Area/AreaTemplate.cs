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

    /// <summary>The particles that each kind of marker gives off.</summary>
    public (string Kind, ParticleStyle Style)[] Effects { get; init; } = [];

    private Model Model => Resources.Load<Model>(ModelPath(ModelId));

    public static string ModelPath(int modelId) => $"Models/Area/area_{modelId}";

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
        ModelInstance ground = Model.Instantiate();
        ground.Node.Add(Air());
        foreach (MeshRenderer renderer in ground.Renderers)
        {
            renderer.CastsShadow = IsOfKind(renderer.Node.Name, "near");
            renderer.IsScenery = !IsOfKind(renderer.Node.Name, "afloat");
            if (!renderer.IsScenery)
                renderer.Node.Add(new Bobbing());
        }
        AddColliders(ground.Node, "ground", Layer.Ground);
        AddColliders(ground.Node, "obstacle", Layer.Obstacle);
        AddColliders(ground.Node, "limit", Layer.WorldLimit);
        foreach ((string kind, ParticleStyle style) in Effects)
        {
            foreach (RestNode marker in Markers(kind))
                ground.Joint(marker.Name).Add(new ParticleEmitter(style));
        }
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

    private IEnumerable<RestNode> Markers(string kind) => Model.Nodes.Where(node => IsOfKind(node.Name, kind));

    private static bool IsOfKind(string name, string kind) => name.StartsWith(kind + ".", StringComparison.Ordinal);

    private static Node At(RestNode marker) =>
        new(marker.Name) { LocalPosition = marker.Position, LocalRotation = marker.Rotation };
}
