/*
 * Builds routines that Timing.Over drives with a progress t, for callers to start.
 */
namespace Kestova.Connect.Core.Extensions;

/// <summary>Timed moves and scales in the plane z = 0.</summary>
public static class TransformExtensions
{
    public static IEnumerator<Wait> MoveRoutine(
        this Node node, Vector2 target, float duration, Action? onFinished = null)
    {
        // Read when the method is called, not at the first step, so a node moved in between jumps
        // back to this point.
        Vector2 start = node.Position.AsVector2();
        return Timing.Over(duration, t => node.Position = new Vector3(Vector2.Lerp(start, target, t), 0), onFinished);
    }

    /// <summary>Arrives with a bounce.</summary>
    public static IEnumerator<Wait> ScaleRoutine(
        this Node node, Vector2 from, Vector2 to, float duration, Action? onFinished = null) => Timing.Over(
        duration,
        t => node.LocalScale = new Vector3(t < 1 ? Vector2.Lerp(from, to, Maths.Clamp01(Easing.Bounce.Out(t))) : to, 0),
        onFinished);
}
