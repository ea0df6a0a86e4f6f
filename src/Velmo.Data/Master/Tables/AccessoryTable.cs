/*
 * Holds one accessory as a fixed row of values, which the accessory table finds by id and the
 * player's seals refer to by slot and id.
 */
using Velmo.Serialize;

namespace Velmo;

/// <summary>One accessory on sale.</summary>
public sealed class AccessoryTable(
    [MasterImport("id")] int id,
    [MasterImport("price")] int price,
    [MasterImport("_attachment_")] AccessoryAttachmentType attachment,
    [MasterImport("name")] string? name) : IMasterDataPrimaryKey<int>, IMasterDataOverrideImport
{
    public int Id => id;
    public int PrimaryKey => id;
    public int Price => price;
    public AccessoryAttachmentType Attachment => attachment;

    /// <summary>The name of its template, after <see cref="ResourcePath.ACCESSORY_ROOT"/>.</summary>
    public string Name => name ?? "";

    public string IconName => Name;

    /// <summary>
    /// The reads run left to right in the order of the keys, so a column must be added at the same
    /// place in both.
    /// </summary>
    internal static KeyTable<AccessoryTable> Keys() => new KeyTable<AccessoryTable>(
            read => new(read.Int(), read.Int(), (AccessoryAttachmentType)read.Int(), read.Text()))
        .Key("0", row => row.Id)
        .Key("1", row => row.Price)
        .Key("2", row => (int)row.Attachment)
        .Key("3", row => row.Name);
}
