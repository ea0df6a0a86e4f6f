namespace Velmo;

/// <summary>Describes one area: its scenery, its light, and the places for seals and for the coin gimmick.</summary>
public sealed class AreaSetting : Component
{
    /// <summary>The ground and the scenery, with their colliders.</summary>
    public required Template<ModelInstance> GroundTemplate { get; init; }

    public required IReadOnlyList<int> AvailableLightIds { get; init; }

    public required IReadOnlyList<UnitSpawnPoint> SpawnPoints { get; init; }

    public required IReadOnlyList<Node> GimmickLocations { get; init; }
}
