namespace Velmo;

/// <summary>
/// The ground around the walker and just ahead of it, where a seal would loom under the pad and the buttons with its
/// face out of sight. Seals neither appear nor choose to rest there; one that the walker comes up to may stay. Nor,
/// where there is room elsewhere, do they appear across the sides of the walker's picture, where the window's edge
/// would cut them in two.
/// </summary>
public sealed class WalkerClearance : SingletonComponent<WalkerClearance>
{
    // In any direction, since the view can turn to a seal behind.
    private const float AROUND = 1.8f;

    // How far ahead a seal's middle must be for its tail to clear the buttons at the usual gaze.
    private const float AHEAD = 3.3f;

    // A little wider than the view, so that its lower corners, where the pad and the buttons are, stay clear.
    private const float SPREAD = 0.9f;

    // The height of a seal's back, which the picture's sides cut first.
    private const float BACK = 0.35f;

    /// <summary>The walker's own view, whose sides a seal should not straddle; none leaves the sides open.</summary>
    public PriorityCamera? View { get; init; }

    public bool Covers(Vector3 point)
    {
        Vector3 offset = (point - Node.Position).Flat();
        float ahead = Vector3.Dot(offset, Node.Forward.Flat().Normalized());
        float aside = MathF.Abs(Vector3.Dot(offset, Node.Right.Flat().Normalized()));
        return offset.Length() < AROUND || (ahead > 0 && ahead < AHEAD && aside < AROUND + ahead * SPREAD);
    }

    /// <summary>Whether a seal that reaches this far from the point would be partly in the walker's picture.</summary>
    public bool Straddles(Vector3 point, float reach) => MathF.Abs(OutsideTheSides(point)) < reach;

    /// <summary>Whether a seal that reaches this far from the point is seen whole in the walker's picture.</summary>
    public bool Shows(Vector3 point, float reach) => View is not null && OutsideTheSides(point) <= -reach;

    /// <summary>Whether a seal may appear or rest there, outside the home scene too.</summary>
    public static bool IsOpen(Vector3 point) => Instance is not { } clearance || !clearance.Covers(point);

    /// <summary>Whether a seal there is either whole in the walker's picture or out of it.</summary>
    public static bool IsClearOfTheSides(Vector3 point, float reach) =>
        Instance is not { } clearance || !clearance.Straddles(point, reach);

    /// <summary>Whether a seal placed there starts whole in the walker's view; anywhere without a walker.</summary>
    public static bool IsInView(Vector3 point, float reach) =>
        Instance is not { } clearance || clearance.Shows(point, reach);

    /// <summary>
    /// Metres from the nearer side of the picture, at the height of a seal's back: positive outside, negative inside.
    /// Behind the eye, where the sides cross, nothing is cut.
    /// </summary>
    private float OutsideTheSides(Vector3 point)
    {
        if (View is null)
            return float.PositiveInfinity;
        Shot shot = View.Shot;
        Vector3 seen = Quaternion.Conjugate(shot.Rotation).Rotate(point + Vector3.UnitY * BACK - shot.Position);
        if (seen.Z <= 0)
            return float.PositiveInfinity;

        // The picture's width follows the window's, while its height and angle stay as the design sets them.
        float aspect = MathF.Max(Screen.Width, 1f) / MathF.Max(Screen.Height, 1f);
        float slope = MathF.Tan(float.DegreesToRadians(shot.FieldOfView / 2)) * aspect;
        return (MathF.Abs(seen.X) - seen.Z * slope) / MathF.Sqrt(1 + slope * slope);
    }
}
