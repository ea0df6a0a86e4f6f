namespace Velmo;

/// <summary>A point by its distance, its angle above the ground and its angle round the y axis, in radians.</summary>
public readonly record struct SphericalCoordinates(float Radius, float Elevation, float Polar);
