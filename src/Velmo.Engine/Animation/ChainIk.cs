namespace Velmo.Engine;

/// <summary>
/// Bends a chain of joints, on top of the animated pose, so that the last one faces a target. Each joint in turn takes
/// its share of what is left, within its own limit. The bend eases in and out, so switching it never jerks the pose.
/// </summary>
/// <param name="links">From the base to the tip. A clip must pose these joints in every frame.</param>
public class ChainIk(params ChainIk.Link[] links) : Component, ILateUpdate
{
    private const float EaseRate = 12;

    // A target nearer to the tip than this has no steady direction, and is let go.
    private const float NearDistance = 0.1f;

    private readonly Quaternion[] _bends = [.. links.Select(_ => Quaternion.Identity)];

    /// <summary>Solvers run before the cameras that look at their result.</summary>
    public override int Order => -1;

    public required Node Target { get; init; }

    public bool IsOn { get; set; }

    /// <summary>From 0, the animated pose, to 1.</summary>
    public float Weight { get; set; } = 1;

    public void OnLateUpdate(float deltaTime)
    {
        Node tip = links[^1].Joint;
        float interest = IsOn ? Weight * Interest(tip) : 0;
        Vector3 facing = interest > 0 ? TurnedToTarget(tip, interest) : default;

        for (int i = 0; i < links.Length; i++)
        {
            (Node joint, float maxDegrees) = links[i];
            Quaternion wanted = Quaternion.Identity;
            if (interest > 0)
            {
                Quaternion toJoint = Quaternion.Conjugate(joint.Rotation);
                Quaternion rest = Rotations.Between(toJoint.Rotate(tip.Forward), toJoint.Rotate(facing));
                Quaternion share = Quaternion.Slerp(Quaternion.Identity, rest, 1f / (links.Length - i));
                wanted = Rotations.TurnTowards(Quaternion.Identity, share, maxDegrees);
            }
            _bends[i] = Quaternion.Normalize(Quaternion.Slerp(_bends[i], wanted, Maths.Damping(EaseRate, deltaTime)));
            joint.LocalRotation *= _bends[i];
        }
    }

    private Vector3 TurnedToTarget(Node tip, float share)
    {
        Quaternion wholeTurn = Rotations.Between(tip.Forward, Target.Position - tip.Position);
        return Quaternion.Slerp(Quaternion.Identity, wholeTurn, share).Rotate(tip.Forward);
    }

    /// <summary>
    /// Fades out for a target behind the head, which would otherwise whip from one side to the other.
    /// </summary>
    private float Interest(Node tip)
    {
        Vector3 toTarget = Target.Position - tip.Position;
        return Maths.SmoothStep(NearDistance, 2 * NearDistance, toTarget.Length())
            * Maths.SmoothStep(160, 100, Rotations.Angle(tip.Forward, toTarget));
    }

    public readonly record struct Link(Node Joint, float MaxDegrees);
}
