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

    // Tuned with the harness's simulated players: a casual game usually earns one star, and pays from about 25 coins at
    // level 0 to about 45 at level 4. Chains grow quickly as a kind gets common, so small changes of weight tell.
    public static void Define()
    {
        Define(0, moves: 16, size: 5, Coin(24), Fish(12), Shell(33), Kelp(31));
        Define(1, moves: 16, size: 5, Coin(28), Fish(13), Crab(30), Jellyfish(29));
        Define(2, moves: 20, size: 6, Coin(28), Fish(13), Pearl(25), Shell(22), Kelp(12));
        Define(3, moves: 20, size: 6, Coin(32), Fish(13), Kelp(21), Jellyfish(21), Starfish(13));
        Define(4, moves: 20, size: 6, Coin(35), Fish(13), Crab(20), Pearl(20), Shell(12));
        Define(TUTORIAL_STAGE_ID, moves: 5, size: 5, Coin(48), Fish(40), Shell(12));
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
