namespace Velmo;

/// <summary>Standing or crouching: the height of the eye, and how far above it the look target may be.</summary>
public sealed record Posture(float EyeY, float MinLookY, float DefaultLookY, float MaxLookY);
