namespace Velmo.Desktop;

/// <summary>A line from the system at the foot of the screen. It takes no taps and goes by itself.</summary>
internal sealed class Notice(UiNode card) : SingletonComponent<Notice>, IUpdate
{
    private const float SECONDS = 5;
    private const float FADE_SECONDS = 0.25f;

    private float _age;

    /// <summary>Takes the place of any notice that is still there.</summary>
    public static void Show(string text)
    {
        Instance?.Node.Destroy();
        UiNode card = Ui.Overlay((Theme.Body with { Size = 20 }).In(Color.White).Plain(text))
            .Padded(26, 12).AtMost(width: 1100).Raised(Theme.Ink, 24).Anchored(Anchor.Bottom, new Insets(0, 10));
        card.Alpha = 0;
        SystemOverlay.Show(SystemOverlay.Canvas(SystemOverlay.Level.Notice, card).Add(new Notice(card)));
    }

    public void OnUpdate(float deltaTime)
    {
        _age += Time.UnscaledDelta;
        card.Alpha = Maths.SmoothStep(0, FADE_SECONDS, MathF.Min(_age, SECONDS - _age));
        card.Shift = new Vector2(0, 20 * (card.Alpha - 1));
        if (_age >= SECONDS)
            Node.Destroy();
    }
}
