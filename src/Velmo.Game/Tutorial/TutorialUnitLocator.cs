namespace Velmo;

/// <summary>Where the tutorial puts its seal. The template is only read, never placed in a scene.</summary>
public sealed class TutorialUnitLocator(TutorialUnitLocator.Location spawnLocation) : Component
{
    public Location SpawnLocation => spawnLocation;

    /// <param name="yaw">In degrees; 0 faces along +z.</param>
    public static TutorialUnitLocator Create(Vector3 position, float yaw)
    {
        var root = new Node(nameof(TutorialUnitLocator));
        Node spawn = root.AddChild(new Node(nameof(SpawnLocation)));
        spawn.Position = position;
        spawn.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * Maths.DegreesToRadians);
        return root.Add(new TutorialUnitLocator(new Location(spawn)));
    }

    /// <summary>A position and a rotation.</summary>
    public sealed record Location(Node Transform);
}
