namespace Velmo;

/// <summary>Where on the body an accessory is worn. The numbers are stored in the save file and the tables.</summary>
[Flags]
public enum AccessoryAttachmentType
{
    Head = 1,
    Neck = 2,
    Hip = 4,
    ForeLegL = 8,
    ForeLegR = 16,
    HindLegL = 32,
    HindLegR = 64,
}
