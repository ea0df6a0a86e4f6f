/*
 * Builds the seal with an optional hat inside its body, so that the hat moves with it; Pose sets
 * place, tilt and face from its arguments and keeps no state between calls.
 */
namespace Velmo.Desktop;

/// <summary>The star of the adverts: a seal that rocks in a swim ring.</summary>
internal sealed class FloatingSeal
{
    private readonly Sprite _calm = Sprite.Named("adverts/seal_afloat");
    private readonly Sprite _delighted = Sprite.Named("adverts/seal_delighted");
    private readonly Image _body;

    public FloatingSeal(float x, string? hat)
    {
        _body = Ui.Image(_calm).Wide(380);
        if (hat is not null)
            Hat = Ui.Image($"accessories/{hat}").Wide(170).Floating().Centered().Moved(-14, 138).UiNode;
        Hat?.Angle = 10;
        Root = Seaside.Place(_body.Containing(Hat).UiNode, x, Seaside.SURFACE + 112);
        Root.Origin = new Vector2(0.5f, 0.2f);
    }

    public UiNode Root { get; }

    public UiNode? Hat { get; }

    /// <param name="risen">0 is under water, 1 afloat.</param>
    public void Pose(float seconds, float risen, bool isDelighted)
    {
        _body.Sprite = isDelighted ? _delighted : _calm;
        // Under water the seal lies 420 below its floating height of 252, at -168 before the
        // bobbing; a value above 1 lifts it past that height.
        Root.Shift = new Vector2(0, 6 * MathF.Sin(2 * seconds + 1.4f) - 420 * (1 - risen));
        Root.Angle = 4 * MathF.Sin(1.6f * seconds);
    }
}
