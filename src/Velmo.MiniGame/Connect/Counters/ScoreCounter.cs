namespace Kestova.Connect.Game;

/// <summary>Counts up to the score, in the text beside it.</summary>
public sealed class ScoreCounter : Component
{
    private const float CountSeconds = 1;

    private Routine? _routine;

    /// <summary>The number that shows now.</summary>
    public int Shown { get; private set; }

    protected override void OnEnable() => GameEvents.OnScoreChanged += OnScoreChanged;

    protected override void OnDisable() => GameEvents.OnScoreChanged -= OnScoreChanged;

    private void OnScoreChanged(int oldScore, int newScore)
    {
        _routine?.Stop();
        _routine = this.Tween(CountSeconds, t =>
        {
            Shown = (int)Maths.Lerp(oldScore, newScore, t);
            Node.Get<Text>().Value = $"{Shown}";
        });
    }
}
