namespace Velmo.Engine;

/// <summary>What one clip does to one joint. Whatever it leaves out stays at rest.</summary>
internal sealed class JointTrack
{
    public Keyframes<Vector3>? Position { get; set; }

    public Keyframes<Quaternion>? Rotation { get; set; }

    public Keyframes<Vector3>? Scale { get; set; }

    public JointPose At(float time, in JointPose rest) =>
        new(Position?.At(time) ?? rest.Position, Rotation?.At(time) ?? rest.Rotation, Scale?.At(time) ?? rest.Scale);
}
