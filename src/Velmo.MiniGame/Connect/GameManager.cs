/*
 * Runs a stage as a coroutine: each turn waits for a chain, clears it, lets the pieces fall and
 * refills the board, until no moves are left. InitializeGame must come before GameRoutine, because
 * MovesAvailable starts at 0 and the loop would end at once. Scoring does not happen in the loop
 * but in a handler of GameEvents.OnElementsDespawned, which is attached only while this component
 * is enabled.
 */
namespace Kestova.Connect.Game;

/// <summary>Plays one stage, turn by turn, and keeps its score.</summary>
public sealed class GameManager(GainedElementTargetContainer elementTargetContainer, GameGrid grid)
    : SceneSingleton<GameManager>
{
    private const float EndDelay = 0.5f;

    public MiniGameScore Score { get; private set; } = new();

    public StageSetting StageSetting { get; private set; } = new([]);

    public int MovesAvailable { get; set; }

    /// <summary>Holds up the selecting only; a turn that has begun runs to its end.</summary>
    public bool Pause { set => grid.Pause = value; }

    public void InitializeGame()
    {
        Score = new MiniGameScore();
        StageSetting = StageSetting.LoadSetting(MiniGameBridge.StageId);
        MovesAvailable = StageSetting.MovableCount;
        elementTargetContainer.Initialize(StageSetting.Elements);
        grid.SetUpGrid(StageSetting);
    }

    public IEnumerator<Wait> GameRoutine()
    {
        yield return Wait.For(RunGame());
        yield return Wait.For(EndGame());
    }

    protected override void OnEnable() => GameEvents.OnElementsDespawned += OnElementsDespawned;

    protected override void OnDisable() => GameEvents.OnElementsDespawned -= OnElementsDespawned;

    private IEnumerator<Wait> RunGame()
    {
        // The loop never lowers the count itself; DespawnSelection does, before it ends. The check
        // comes once a turn, so the last move still gets its fall and refill.
        while (MovesAvailable > 0)
        {
            yield return Wait.For(grid.WaitForSelection());
            yield return Wait.For(grid.DespawnSelection());
            yield return Wait.For(grid.WaitForMovement());
            yield return Wait.For(grid.RespawnElements());
        }
    }

    private static IEnumerator<Wait> EndGame()
    {
        yield return Wait.Seconds(EndDelay);
    }

    private void OnElementsDespawned(int count, GridElementInfo.ElementType type)
    {
        // Read before the update, so that listeners receive both the old and the new score.
        int old = Score.Score;
        Score.UpdateScore(old + MiniGameBridge.CalcScore(count));
        Score.AddElement((int)type, count);
        GameEvents.OnScoreChanged?.Invoke(old, Score.Score);
    }
}
