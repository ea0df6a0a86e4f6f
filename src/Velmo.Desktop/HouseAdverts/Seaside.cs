namespace Velmo.Desktop;

/// <summary>
/// The paper-theatre sea that the adverts play in. Places are measured from the middle of the screen's lower edge, so
/// a window of another shape only shows more sea or more sky.
/// </summary>
internal sealed class Seaside
{
    /// <summary>The height of the nearest wave, behind which the actors are under water.</summary>
    public const float SURFACE = 140;

    private const float WAVE_LENGTH = 200;

    // Enough for the widest of windows.
    private const int WAVES_IN_A_ROW = 24;

    private readonly UiNode _sun = Prop("adverts/sun", 150, -470, 590);
    private readonly UiNode[] _clouds = [Prop("adverts/cloud", 190, -240, 620), Prop("adverts/cloud", 130, 560, 400)];
    private readonly UiNode[] _waves =
        [Waves("far", 180, 310), Waves("middle", 90, 235), Waves("near", 0, SURFACE + 10)];

    /// <param name="islandX">Where the lighthouse is out of the actors' way.</param>
    public Seaside(float islandX, params ReadOnlySpan<IUiElement?> actors) => Root = Ui.Overlay()
        .With(new EmptyGraphics())
        .Containing(Ui.Overlay().Background("adverts/sky").Margin(bottom: 260), _sun)
        .Containing(_clouds)
        .Containing(Prop("adverts/island", 300, islandX, 362), _waves[0], _waves[1])
        .Containing(actors)
        .Containing(_waves[2]);

    public UiNode Root { get; }

    /// <summary>A sprite with its middle at a place.</summary>
    public static UiNode Prop(string sprite, float width, float x = 0, float y = 0) =>
        Place(Ui.Image(sprite).Wide(width).UiNode, x, y);

    public static UiNode Place(UiNode node, float x, float y) =>
        node.Floating().Anchored(Anchor.Bottom).Pivoted(Anchor.Center).Moved(x, y);

    public void Pose(float seconds)
    {
        _sun.Angle = -12 * seconds;
        for (int i = 0; i < _clouds.Length; i++)
            _clouds[i].Shift = new Vector2(50 * MathF.Sin(seconds * 0.2f + 2 * i), 0);
        for (int i = 0; i < _waves.Length; i++)
        {
            float speed = i % 2 == 0 ? -18 - 16 * i : 26;
            float sunk = (2 + 2 * i) * (1 - MathF.Sin(2 * seconds + i));
            _waves[i].Shift = new Vector2(seconds * speed % WAVE_LENGTH, -sunk);
        }
    }

    private static UiNode Waves(string distance, float bottom, float top)
    {
        float height = top - bottom;
        UiNode row = Ui.Overlay().Sized(0, height).Floating().Anchored(Anchor.Bottom).Moved(0, bottom);

        // Each is drawn a little longer than a wave and overlaps the next, so that no seam shows.
        for (int i = -WAVES_IN_A_ROW / 2; i < WAVES_IN_A_ROW / 2; i++)
        {
            Image wave = Ui.Image($"adverts/wave_{distance}");
            row.Containing(wave.Sized(wave.Sprite!.Size.X, height).Floating().Centered().Moved(i * WAVE_LENGTH, 0));
        }
        return row;
    }
}
