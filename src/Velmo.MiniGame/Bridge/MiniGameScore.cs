namespace Velmo;

/// <summary>The points of one game, and how many pieces of each type it has cleared.</summary>
public sealed class MiniGameScore
{
    private readonly Dictionary<int, int> _elementCounts = [];

    public int Score { get; private set; }

    public void UpdateScore(int score) => Score = score;

    public void AddElement(int elementType, int count) =>
        _elementCounts[elementType] = GetElementCount(elementType) + count;

    public int GetElementCount(int elementType) => _elementCounts.GetValueOrDefault(elementType);
}
