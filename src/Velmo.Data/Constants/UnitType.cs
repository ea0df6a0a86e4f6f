namespace Velmo;

/// <summary>The kind of a seal. The numbers are stored in the save file and appear in template paths.</summary>
public enum UnitType
{
    None = 0,
    Adult = 1,
    Baby = 2,
}
