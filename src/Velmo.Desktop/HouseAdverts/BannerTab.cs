namespace Velmo.Desktop;

/// <summary>
/// A slim tab that peeps in from the edge of the screen. While it shows, its strip is taken out of the safe area, so
/// that it covers no control.
/// </summary>
internal sealed class BannerTab(BannerPosition position, UiNode tab, Text tag, Image picture, Text headline, Text line)
    : Component, IUpdate
{
    private const float HEIGHT = 34;
    private const float RADIUS = 16;
    private const float REFRESH_SECONDS = 45;
    private const float SLIDE_SECONDS = 0.4f;

    private Campaign _campaign = Campaign.All[1];
    private LanguageType _language;
    private float _age;

    public bool Refreshes { get; set; }

    public float HeightInPixels => MathF.Ceiling(HEIGHT * Node.Get<Canvas>().Scale);

    // The safe area must be known before anything is fitted into it.
    public override int Order => ExecutionOrder.SAFE_AREA - 1;

    private bool IsAtTop => position == BannerPosition.TopCenter;

    public static BannerTab Create(BannerPosition position)
    {
        // The corners on the outer side lie beyond the screen.
        bool isAtTop = position == BannerPosition.TopCenter;
        UiNode tab = Ui.Row(10,
                Campaign.Tag(out Text tag),
                Ui.Image((Sprite?)null).High(24).As(out Image picture),
                Theme.Caption.Plain().As(out Text headline),
                new TextStyle(16, Theme.Muted).Plain().As(out Text line))
            .Padded(new Insets(12, isAtTop ? 0 : RADIUS, 20, isAtTop ? RADIUS : 0)).High(HEIGHT + RADIUS)
            .Raised(Theme.Card, RADIUS)
            .Anchored(isAtTop ? Anchor.Top : Anchor.Bottom).Moved(0, isAtTop ? RADIUS : -RADIUS);

        return SystemOverlay.Canvas(SystemOverlay.Level.Banner, tab).Hidden()
            .Add(new BannerTab(position, tab, tag, picture, headline, line));
    }

    public void OnUpdate(float deltaTime)
    {
        _age = MathF.Min(_age + Time.UnscaledDelta, Refreshes ? REFRESH_SECONDS : SLIDE_SECONDS);
        if (_age == REFRESH_SECONDS)
            (_age, _campaign, _language) = (0, _campaign.Next, LanguageType.None);
        if (_language != LanguageProvider.CurrentLanguage)
            Fill();

        float shown = Maths.SmoothStep(0, SLIDE_SECONDS, MathF.Min(_age, REFRESH_SECONDS - _age));
        tab.Shift = new Vector2(0, (1 - shown) * (HEIGHT + RADIUS) * (IsAtTop ? 1 : -1));
        Screen.Reserved = IsAtTop ? new Insets(0, 0, 0, HeightInPixels) : new Insets(0, HeightInPixels, 0, 0);
    }

    protected override void OnEnable() => OnUpdate(0);

    protected override void OnDisable() => Screen.Reserved = default;

    private void Fill()
    {
        _language = LanguageProvider.CurrentLanguage;
        picture.Sprite = Sprite.Named(_campaign.Pictures[0]);
        tag.Value = TextProvider.Find("house_ad_tag");
        headline.Value = _campaign.Headline;
        line.Value = _campaign.Line.Replace("\n", _language == LanguageType.Japanese ? "" : " ");
    }
}
