namespace Velmo;

/// <summary>The root of an accessory, which knows how it sits at each point of the body that it is made for.</summary>
public sealed class AccessoryView(params AccessoryView.Location[] locations) : Component
{
    public int AccessoryId { get; private set; }

    public void Initialize(int accessoryId) => AccessoryId = accessoryId;

    public Location? FindLocation(AccessoryAttachmentType type) => Array.Find(locations, place => place.Type == type);

    /// <summary>The local pose under an attachment point.</summary>
    /// <param name="Rotation">Euler angles in degrees.</param>
    public sealed record Location(
        AccessoryAttachmentType Type, Vector3 Offset = default, Vector3 Rotation = default, float Scale = 1);
}
