/*
 * Flies a copy of a cleared piece to a target point. Its pool hands itself over through
 * Initialize; MoveTo then sets the sprite and runs one tween, and landing raises OnElementMoveEnd
 * before the view goes back to the pool.
 */
namespace Kestova.Connect.Game;

/// <summary>The copy of a cleared piece, on its way to its counter.</summary>
public sealed class GainedElementView(SpriteRenderer spriteRenderer) : Component
{
    private const int EvenChance = 50;

    private GainedElementViewPool? _pool;
    private Routine? _moveRoutine;

    /// <summary>World units a second.</summary>
    public float Speed { get; init; } = 3;

    /// <summary>The progress sideways; each flight picks one of the two.</summary>
    public required Func<float, float> MoveCurve { get; init; }

    public required Func<float, float> MoveCurve2 { get; init; }

    public Func<float, float> ScaleCurve { get; init; } = _ => 1;

    public void Initialize(GainedElementViewPool pool) => _pool = pool;

    public void MoveTo(GridElementInfo elementInfo, Vector3 startPos, Vector3 moveTarget)
    {
        spriteRenderer.Sprite = elementInfo.Sprite;
        Func<float, float> curve = LotteryUtil.Draw(EvenChance) ? MoveCurve : MoveCurve2;
        Vector3 way = moveTarget - startPos;
        _moveRoutine?.Stop();
        // The time follows from the distance: 6 units at the default speed of 3 take 2 seconds.
        _moveRoutine = this.Tween(way.AsVector2().Length() / Speed, Fly, Land);

        // The curve bends only x, while y advances evenly with t. The zero keeps the start's depth
        // until Land sets the exact target.
        void Fly(float t) => (Node.Position, Node.LocalScale) =
            (startPos + way * new Vector3(curve(t), t, 0), new Vector3(ScaleCurve(t)));

        void Land()
        {
            Node.Position = moveTarget;
            GameEvents.OnElementMoveEnd?.Invoke(elementInfo);
            _pool?.Return(this);
        }
    }
}
