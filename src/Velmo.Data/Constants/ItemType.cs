namespace Velmo;

/// <summary>What a reward consists of.</summary>
public enum ItemType
{
    Coin = 1,
    Feed = 2,
}
