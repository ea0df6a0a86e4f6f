/*
 * Turns layer numbers into single-bit masks, so layer 3 gives 8, and masks are joined with |.
 * Numbers must lie in 0 to 31: C# uses only the low five bits of the shift count, so 32 would give
 * 1.
 */
namespace Velmo;

/// <summary>The bit of each <see cref="Layer"/>, to be combined for physics queries.</summary>
public static class LayerMask
{
    public static readonly int Default = 1 << Layer.Default;
    public static readonly int UI = 1 << Layer.UI;
    public static readonly int Unit = 1 << Layer.Unit;
    public static readonly int Ground = 1 << Layer.Ground;
    public static readonly int Feed = 1 << Layer.Feed;
    public static readonly int FeedPlane = 1 << Layer.FeedPlane;
    public static readonly int Mouth = 1 << Layer.Mouth;
    public static readonly int Obstacle = 1 << Layer.Obstacle;
    public static readonly int UnitBody = 1 << Layer.UnitBody;
    public static readonly int WorldLimit = 1 << Layer.WorldLimit;
    public static readonly int UnitTap = 1 << Layer.UnitTap;
    public static readonly int Gimmick = 1 << Layer.Gimmick;
}
