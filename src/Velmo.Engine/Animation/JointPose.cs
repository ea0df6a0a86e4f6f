/*
 * Holds a joint's local position, rotation and scale together, so that poses blend part by part
 * with one weight.
 */
namespace Velmo.Engine;

/// <summary>A joint's place relative to its parent.</summary>
public readonly record struct JointPose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static JointPose Lerp(in JointPose from, in JointPose to, float t) => new(
        Vector3.Lerp(from.Position, to.Position, t),
        Quaternion.Lerp(from.Rotation, to.Rotation, t),
        Vector3.Lerp(from.Scale, to.Scale, t));
}
