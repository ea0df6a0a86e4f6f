namespace Kestova.Connect.Game;

/// <summary>The moves, the board and the kinds of piece of one stage.</summary>
public sealed class StageSetting(GridElementInfo[] elements, int movableCount = 10, int gridSize = 6)
{
    public int MovableCount => movableCount;

    /// <summary>The cells along each side.</summary>
    public int GridSize => gridSize;

    public IReadOnlyList<GridElementInfo> Elements => elements;

    public int ElementCount => elements.Length;

    /// <summary>Stage 0 stands in for one that does not exist.</summary>
    public static StageSetting LoadSetting(int stageId) =>
        Resources.FindAsset<StageSetting>(MiniGameResourcePath.STAGE_PREFIX + stageId)
        ?? Resources.LoadAsset<StageSetting>(MiniGameResourcePath.STAGE_PREFIX + 0);

    public GridElementInfo ElementAt(int index) => elements[index];
}
