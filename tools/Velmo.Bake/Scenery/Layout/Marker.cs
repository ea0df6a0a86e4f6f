namespace Velmo.Bake;

/// <summary>An empty node that tells the game of a place or, by its scale, of a box.</summary>
internal readonly record struct Marker(string Kind, Vector3 Position, float Yaw, Vector3 Size)
{
    public ModelNode ToNode(int number) =>
        new($"{Kind}.{number}") { Position = Position, Rotation = Rotations.Yaw(Yaw), Scale = Size };
}
