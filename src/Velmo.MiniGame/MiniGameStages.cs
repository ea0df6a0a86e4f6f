using static Kestova.Connect.Game.GridElementInfo;

namespace Velmo;

/// <summary>A stage for each level of the mini game, and the tutorial's.</summary>
public static class MiniGameStages
{
    public const int TUTORIAL_STAGE_ID = 99999;

    /// <summary>The pictures and colours, in the order of <see cref="ElementType"/>.</summary>
    private static readonly (string Name, uint Color)[] Looks =
    [
        ("coin", 0xF5B325), ("fish", 0x47A4DE), ("shell", 0xF47FAC), ("starfish", 0xFF9438),
        ("crab", 0xEE5459), ("kelp", 0x4FB866), ("jellyfish", 0xA17FE0), ("pearl", 0x5C6BB0),
    ];

    // Tuned by simulated play. The weights matter more than the moves: chains grow quickly as a kind gets common.
    public static void Define()
    {
        Define(0, moves: 12, size: 6, Coin(30), Fish(18), Shell(28), Kelp(24));
        Define(1, moves: 13, size: 6, Coin(32), Fish(18), Crab(26), Jellyfish(24));
        Define(2, moves: 14, size: 6, Coin(34), Fish(18), Pearl(24), Shell(24));
        Define(3, moves: 15, size: 7, Coin(32), Fish(18), Kelp(20), Starfish(12), Jellyfish(18));
        Define(4, moves: 16, size: 7, Coin(34), Fish(18), Crab(16), Pearl(16), Shell(16));
        Define(TUTORIAL_STAGE_ID, moves: 5, size: 5, Coin(36), Fish(36), Shell(28));
    }

    private static void Define(int id, int moves, int size, params (ElementType Type, int Weight)[] kinds) =>
        Resources.Define(
            MiniGameResourcePath.STAGE_PREFIX + id, () => new StageSetting([.. kinds.Select(Describe)], moves, size));

    private static GridElementInfo Describe((ElementType Type, int Weight) kind)
    {
        (string name, uint color) = Looks[(int)kind.Type];
        return new GridElementInfo(kind.Type, Sprite.Named($"pieces/{name}"), kind.Weight) { Color = Color.Hex(color) };
    }

    private static (ElementType, int) Coin(int weight) => (ElementType.Type_1, weight);
    private static (ElementType, int) Fish(int weight) => (ElementType.Type_2, weight);
    private static (ElementType, int) Shell(int weight) => (ElementType.Type_3, weight);
    private static (ElementType, int) Starfish(int weight) => (ElementType.Type_4, weight);
    private static (ElementType, int) Crab(int weight) => (ElementType.Type_5, weight);
    private static (ElementType, int) Kelp(int weight) => (ElementType.Type_6, weight);
    private static (ElementType, int) Jellyfish(int weight) => (ElementType.Type_7, weight);
    private static (ElementType, int) Pearl(int weight) => (ElementType.Type_8, weight);
}
