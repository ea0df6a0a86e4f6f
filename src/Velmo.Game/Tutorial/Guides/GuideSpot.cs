namespace Velmo;

/// <summary>The controls that the tutorial points at.</summary>
public enum GuideSpot
{
    Shop,
    NewSeal,
    Food,
    SealLevels,
    MiniGame,
    Exercise,
    SeaBack,
}
