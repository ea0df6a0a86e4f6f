/*
 * Follows the selection events while enabled, restarting a short count towards the chain's worth
 * at each change. Clearing pieces empties the text and starts again from 0.
 */
namespace Kestova.Connect.Game;

/// <summary>Counts to what the chain being drawn is worth, in the text beside it.</summary>
public sealed class ScorePreview : Component
{
    private const float CountSeconds = 0.5f;

    private float _current;
    private Routine? _routine;

    private Text ScorePreviewText => field ??= Node.Get<Text>();

    public void ResetPreview()
    {
        _routine?.Stop();
        (ScorePreviewText.Value, _current) = ("", 0);
    }

    protected override void OnStart() => ResetPreview();

    protected override void OnEnable()
    {
        GameEvents.OnSelectionChanged += OnSelectionChanged;
        GameEvents.OnElementsDespawned += OnElementsDespawned;
    }

    protected override void OnDisable()
    {
        GameEvents.OnSelectionChanged -= OnSelectionChanged;
        GameEvents.OnElementsDespawned -= OnElementsDespawned;
    }

    private void OnElementsDespawned(int count, GridElementInfo.ElementType type) => ResetPreview();

    private void OnSelectionChanged(int count)
    {
        _routine?.Stop();
        // A chain needs two pieces before it shows a worth.
        if (count < 2)
        {
            ScorePreviewText.Value = "";
            return;
        }

        // Copied because the tween overwrites _current; a chain that grows midway counts on from
        // the number showing.
        int from = (int)_current;
        _routine = this.Tween(CountSeconds, t =>
        {
            // Repeats MiniGameBridgeImpl.CalcScore for two or more pieces, so 4 pieces show 12.
            // Change both together, or the preview will differ from the points given.
            _current = Maths.Lerp(from, count * (count - 1), t);
            ScorePreviewText.Value = $"+ {(int)_current}";
        });
    }
}
