namespace Velmo;

/// <summary>The moves that are left, the score, and the way to the stars.</summary>
internal static class ScoreCard
{
    public static UiNode Build() => Widgets.Card(Ui.Column(10,
        Line("mgt_moves", new TextStyle(52, Theme.DeepTeal).Plain().With(new Jolt()).With(new MoveCounter())),
        new UiNode().High(3).Rounded(Theme.Track),
        Line("mgt_score", new TextStyle(40, Theme.Ink).Plain("0").With(new ScoreCounter()).As(out Text score)),
        StarGauge.Create(score.Node.Get<ScoreCounter>())));

    private static UiNode Line(string key, Text number) =>
        Ui.Row(8, Theme.Heading.In(Theme.Muted).Left.Localized(key).Grow(), number).High(54);
}
