namespace Kestova.Connect.Game;

/// <summary>A count has changed.</summary>
public delegate void IntEvent(int count);

/// <summary>A chain has been scored.</summary>
public delegate void ScoreChangedEvent(int oldScore, int newScore);

/// <summary>What happens on the board. Components listen while they are enabled.</summary>
public static class GameEvents
{
    static GameEvents() => ProcessState.OnReset(() =>
        (OnElementsDespawned, OnElementMoveStart, OnElementMoveEnd, OnSelectionChanged, OnScoreChanged) =
        (null, null, null, null, null));

    /// <summary>A chain of so many pieces has gone, and its move is spent.</summary>
    public static Action<int, GridElementInfo.ElementType>? OnElementsDespawned { get; set; }

    /// <summary>A cleared piece sets off for its counter from this position.</summary>
    public static Action<GridElementInfo, Vector3>? OnElementMoveStart { get; set; }

    public static Action<GridElementInfo>? OnElementMoveEnd { get; set; }

    public static IntEvent? OnSelectionChanged { get; set; }

    public static ScoreChangedEvent? OnScoreChanged { get; set; }
}
