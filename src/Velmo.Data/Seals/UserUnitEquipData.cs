/*
 * Pairs an accessory with the point at which it is worn; neither changes afterwards, so a seal
 * changes its outfit by adding and removing whole entries.
 */
using Velmo.Serialize;

namespace Velmo;

/// <summary>One accessory that a seal wears.</summary>
public sealed class UserUnitEquipData(int attachment, int accessoryId)
{
    public UserUnitEquipData() : this(attachment: 0, accessoryId: 0) { }

    public UserUnitEquipData(AccessoryAttachmentType attachmentType, int accessoryId)
        : this((int)attachmentType, accessoryId) { }

    public AccessoryAttachmentType Attachment => (AccessoryAttachmentType)attachment;

    public int AccessoryId => accessoryId;

    /// <summary>
    /// The point is saved as its enum number, and read back first, as in the constructor.
    /// </summary>
    internal static KeyTable<UserUnitEquipData> Keys() => new KeyTable<UserUnitEquipData>(
            read => new(read.Int(), read.Int()))
        .Key("0", worn => (int)worn.Attachment)
        .Key("1", worn => worn.AccessoryId);
}
