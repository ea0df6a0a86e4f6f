namespace Velmo;

/// <summary>The player's choice of graphics quality. The numbers are stored in the save file.</summary>
public enum GraphicsQualityType
{
    NotDetermined = 0,
    Low = 1,
    Middle = 2,
    High = 3,
}
