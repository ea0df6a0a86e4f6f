namespace Velmo;

/// <summary>
/// Types a sentence out. It is laid out whole and uncovered by colour, so no word jumps to the next line.
/// </summary>
public sealed class TutorialView : WindowViewWithSound
{
    private Routine? _textShowRoutine;

    public required UiNode Card { get; init; }

    public required Text Text { get; init; }

    /// <summary>Takes taps anywhere on the screen.</summary>
    public required InputBlocker InputFrame { private get; init; }

    public required Node FinishedIndicator { get; init; }

    /// <summary>Seconds for each character.</summary>
    public float TextSpeed { get; init; } = 0.025f;

    public Action? OnClicked { get; set; }

    public bool IsFinishedToShowText => _textShowRoutine is null;

    /// <summary>
    /// Whether the tap being made began while a sentence was typing. Such a tap only completes the sentence, even when
    /// the typing ends while the button is held, so a slow click never carries on past a sentence unread.
    /// </summary>
    public bool WasTypingAtPress { get; private set; }

    public bool IsHidden => Animator?.CurrentHash == AnimationKey.UI.CLOSE;

    public void ShowUI() => PlayOpenAnimation(null);

    public void HideUI() => PlayCloseAnimation(null);

    public void HideBackgroundOverlay() => InputBlocker?.Node.IsActive = false;

    /// <summary>Moves the card to the right, which leaves the top left corner in view.</summary>
    public void StandAside() => Card.Anchored(Anchor.TopRight);

    /// <summary>Narrows the card to the mini game's board, which leaves the counters beside it in view.</summary>
    public void FitBoard() => Card.Wide(624);

    public void UpdateFinishedIndicator(bool visible) => FinishedIndicator.IsActive = visible;

    public void UpdateText(string text)
    {
        Text.Value = text;
        _textShowRoutine?.Stop();
        _textShowRoutine = StartRoutine(TypeOut());
    }

    public void ShowTextImmediately()
    {
        _textShowRoutine?.Stop();
        _textShowRoutine = null;
        PaintAll(Text.Color);
        UpdateFinishedIndicator(true);
    }

    protected override void OnWake()
    {
        UpdateFinishedIndicator(false);
        InputFrame.OnPressed = () => WasTypingAtPress = !IsFinishedToShowText;
        InputFrame.OnClicked = () =>
        {
            OnClicked?.Invoke();
            WasTypingAtPress = false;
        };
    }

    private IEnumerator<Wait> TypeOut()
    {
        UpdateFinishedIndicator(false);
        PaintAll(Text.Color.WithAlpha(0));

        float budget = Time.Delta;
        for (int i = 0; i < Text.Value.Length; i++)
        {
            Text.SetCharacterColor(i, Text.Color);
            for (budget -= TextSpeed; budget < 0; budget += Time.Delta)
                yield return Wait.Frame;
        }
        UpdateFinishedIndicator(true);
        _textShowRoutine = null;
    }

    private void PaintAll(Color color)
    {
        for (int i = 0; i < Text.Value.Length; i++)
            Text.SetCharacterColor(i, color);
    }
}
