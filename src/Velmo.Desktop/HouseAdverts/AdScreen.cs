namespace Velmo.Desktop;

/// <summary>An advert that covers the game, and keeps taps and keys from it until it has faded out.</summary>
internal abstract class AdScreen : SingletonComponent<AdScreen>, IUpdate
{
    private const float FADE_SECONDS = 0.2f;

    private float _age;
    private bool _isClosing;

    /// <summary>It has been watched to its end.</summary>
    public event Action? Completed;

    public event Action? Closed;

    public required Seaside Seaside { get; init; }

    public required SafeButton CloseButton { get; init; }

    public void OnUpdate(float deltaTime)
    {
        UiNode.Alpha = Maths.MoveTowards(UiNode.Alpha, _isClosing ? 0 : 1, Time.UnscaledDelta / FADE_SECONDS);
        _age += Time.UnscaledDelta;
        Seaside.Pose(_age);
        Pose(_age);
        if (_isClosing && UiNode.Alpha == 0)
        {
            Node.Destroy();
            Closed?.Invoke();
        }
    }

    /// <summary>The root of an advert: the seaside under the controls, the mark and the close button.</summary>
    protected static UiNode Root(Seaside seaside, IUiElement controls, out SafeButton close)
    {
        UiNode tag = Campaign.Tag(out Text tagText).Anchored(Anchor.TopLeft);
        tagText.Value = TextProvider.Find("house_ad_tag");
        close = Buttons.Round("close").Anchored(Anchor.TopRight);
        return SystemOverlay.Canvas(SystemOverlay.Level.FullScreen, seaside.Root, Frame.Safe(controls, tag, close));
    }

    protected abstract void Pose(float seconds);

    protected void Close() => _isClosing = true;

    protected void Complete()
    {
        if (!_isClosing)
            Completed?.Invoke();
    }

    protected override void OnWake()
    {
        base.OnWake();
        UiNode.Alpha = 0;
        CloseButton.OnClicked = Close;
        Input.KeyGrab = key => _isClosing |= key == Key.Escape;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Input.KeyGrab = null;
    }
}
