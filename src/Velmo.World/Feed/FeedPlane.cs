namespace Velmo;

/// <summary>The unseen upright plane before a seal on which held food slides.</summary>
public sealed class FeedPlane : Component
{
    /// <summary>Where a new food appears; a child of the plane.</summary>
    public required Node InitialFeedPos { get; init; }

    /// <summary>How far it stands from an adult seal, on the camera's side.</summary>
    public float DistanceFromCamera { get; init; } = 1;
}
