namespace Velmo;

/// <summary>Hangs accessories on a seal's body, one at most at each point. It leaves the player state alone.</summary>
public sealed class UnitAccessoryController(params UnitAccessoryController.Attachment[] attachments) : Component
{
    private readonly Dictionary<AccessoryAttachmentType, AccessoryView> _attachedAccessories = [];

    public Node? FindAttachment(AccessoryAttachmentType attachmentType) =>
        Array.Find(attachments, attachment => attachment.Type == attachmentType)?.Root;

    public bool IsEquipped(AccessoryAttachmentType attachmentType, int accessoryId) =>
        _attachedAccessories.GetValueOrDefault(attachmentType)?.AccessoryId == accessoryId;

    /// <summary>What was worn there comes off even if the new accessory is missing or does not fit the point.</summary>
    public void Equip(
        AccessoryAttachmentType attachmentType, Template<AccessoryView>? accessoryTemplate, int accessoryId)
    {
        UnEquip(attachmentType);
        if (accessoryTemplate?.Prototype.FindLocation(attachmentType) is not { } location
            || FindAttachment(attachmentType) is not { } parent)
            return;

        AccessoryView worn = accessoryTemplate.Instantiate(parent);
        worn.Initialize(accessoryId);
        worn.Node.SetLocalPose(location.Offset, Rotations.Euler(location.Rotation), new Vector3(location.Scale));
        _attachedAccessories[attachmentType] = worn;
    }

    public void UnEquip(AccessoryAttachmentType attachmentType)
    {
        if (_attachedAccessories.Remove(attachmentType, out AccessoryView? worn))
            worn.Node.Destroy();
    }

    public void UnEquipAll()
    {
        foreach (AccessoryView worn in _attachedAccessories.Values)
            worn.Node.Destroy();
        _attachedAccessories.Clear();
    }

    /// <summary>The node of the body from which one kind of accessory hangs.</summary>
    public sealed record Attachment(AccessoryAttachmentType Type, Node Root);
}
