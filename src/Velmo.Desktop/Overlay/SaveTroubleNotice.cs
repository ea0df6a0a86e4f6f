namespace Velmo.Desktop;

/// <summary>
/// Stays at the top of the screen for as long as the game cannot save, so that nobody quits without knowing. It comes
/// once for each spell of failures, however many saves fail in it, and goes with the first save that works.
/// </summary>
internal sealed class SaveTroubleNotice(string dataFolder) : Component
{
    private UiNode? _shown;

    public static SaveTroubleNotice Install(string dataFolder) =>
        SystemOverlay.Show(new Node("SaveTroubleNotice").Add(new SaveTroubleNotice(dataFolder)));

    protected override void OnEnable()
    {
        SaveHealth.Changed += Refresh;
        Refresh();
    }

    protected override void OnDisable() => SaveHealth.Changed -= Refresh;

    private void Refresh()
    {
        if (SaveHealth.Problem is { } problem && _shown is null)
        {
            _shown = Show(Explain(problem));
        }
        else if (SaveHealth.Problem is null && _shown is not null)
        {
            _shown.Destroy();
            _shown = null;
        }
    }

    private string Explain(SaveProblem problem) => problem switch
    {
        SaveProblem.DiskFull => TextProvider.Find("notice_save_disk_full"),
        SaveProblem.NotWritable => TextProvider.Format("notice_save_not_writable", dataFolder),
        _ => TextProvider.Find("notice_save_failed"),
    };

    // Narrow enough to leave the coins and the buttons in the corners in sight.
    private UiNode Show(string text)
    {
        UiNode card = Ui.Overlay((Theme.Body with { Size = 20 }).In(Color.White).Plain(text))
            .Padded(26, 12).AtMost(width: 760).Raised(Theme.Ink, 24).Anchored(Anchor.Top, new Insets(0, 10));
        UiNode canvas = SystemOverlay.Canvas(SystemOverlay.Level.Notice, card);
        Node.AddChild(canvas);
        return canvas;
    }
}
