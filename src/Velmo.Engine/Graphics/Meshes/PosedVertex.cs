namespace Velmo.Engine;

/// <summary>A vertex after skinning. The normal is not of unit length.</summary>
public readonly record struct PosedVertex(Vector3 Position, Vector3 Normal);
