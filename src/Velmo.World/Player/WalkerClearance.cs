namespace Velmo;

/// <summary>
/// The ground around the walker and just ahead of it, where a seal would loom under the pad and the buttons with its
/// face out of sight. Seals neither appear nor choose to rest there; one that the walker comes up to may stay.
/// </summary>
public sealed class WalkerClearance : SingletonComponent<WalkerClearance>
{
    // In any direction, since the view can turn to a seal behind.
    private const float AROUND = 1.8f;

    // How far ahead a seal's middle must be for its tail to clear the buttons at the usual gaze.
    private const float AHEAD = 3.3f;

    // A little wider than the view, so that its lower corners, where the pad and the buttons are, stay clear.
    private const float SPREAD = 0.9f;

    public bool Covers(Vector3 point)
    {
        Vector3 offset = (point - Node.Position).Flat();
        float ahead = Vector3.Dot(offset, Node.Forward.Flat().Normalized());
        float aside = MathF.Abs(Vector3.Dot(offset, Node.Right.Flat().Normalized()));
        return offset.Length() < AROUND || (ahead > 0 && ahead < AHEAD && aside < AROUND + ahead * SPREAD);
    }

    /// <summary>Whether a seal may appear or rest there, outside the home scene too.</summary>
    public static bool IsOpen(Vector3 point) => Instance is not { } clearance || !clearance.Covers(point);
}
