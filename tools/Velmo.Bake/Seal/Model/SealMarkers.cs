/*
 * Works out where the seal's mouth, head and band markers sit on one build, and pairs each with
 * its bone. All starts from places on the body in the seal's space; OnHead and Band then subtract
 * the joint's rest position, which makes a marker relative to its bone. SealSkeleton.ToNodes hangs
 * the results in the node tree.
 */
using static Velmo.Bake.SealRig;

namespace Velmo.Bake;

/// <summary>The points where the seal holds food and wears things, each with the joint that it hangs from.</summary>
internal sealed class SealMarkers(SealBody body, SealSkeleton skeleton)
{
    /// <summary>A fish is caught crosswise.</summary>
    public static readonly Quaternion FoodAtRest = Rotations.Yaw(90);

    public (Bone, ModelNode)[] All()
    {
        Vector3 wrist = body.FromTrunk(SealBody.Fore.At(0.15f)), ankle = body.FromTrunk(SealBody.Hind.At(0.105f));
        Vector3 neck = body.FromHead(0, -0.115f, -0.095f), hip = body.FromTrunk(new Vector3(0, 0.2f, -0.52f));
        // The quarter turn lays the marker's z axis along the flipper, so that its x and y span
        // the limb for Band to measure.
        Quaternion fore = SealBody.Fore.Rest * Rotations.Yaw(90), hind = SealBody.Hind.Rest * Rotations.Yaw(90);
        ModelNode food = new(Points.FOOD) { Rotation = FoodAtRest };
        return
        [
            (Bone.Head, OnHead(Points.MOUTH, body.FromHead(0, -0.115f, 0.275f)).Add(food)),
            (Bone.Head, OnHead(Points.HEAD, body.FromHead(0, 0.235f, 0))),
            Band(Points.NECK, Bone.Neck, neck, Rotations.Euler(32, 0, 0), Points.NeckGirth, Vector3.UnitZ),
            Band(Points.HIP, Bone.Hips, hip, Quaternion.Identity, Points.HipGirth, Vector3.UnitY),
            Band(Points.FORE_LEG_L, Bone.ForeL, wrist.Mirrored(), fore.Mirrored(), Points.WristGirth, Vector3.UnitY),
            Band(Points.FORE_LEG_R, Bone.ForeR, wrist, fore, Points.WristGirth, Vector3.UnitY),
            Band(Points.HIND_LEG_L, Bone.HindL, ankle.Mirrored(), hind.Mirrored(), Points.AnkleGirth, Vector3.UnitY),
            Band(Points.HIND_LEG_R, Bone.HindR, ankle, hind, Points.AnkleGirth, Vector3.UnitY),
        ];
    }

    /// <summary>
    /// Builds the whole set anew and throws unless exactly one marker bears the name. The food node
    /// is a child of the mouth marker, so it is not found here.
    /// </summary>
    public (Bone Bone, ModelNode Marker) Find(string point) => All().Single(marker => marker.Item2.Name == point);

    private ModelNode OnHead(string name, Vector3 position) =>
        new(name) { Position = position - skeleton.Position(Bone.Head), Scale = new Vector3(body.Build.HeadScale) };

    /// <summary>
    /// Measures the body round a point inside it, and centres and scales the marker so that the girth fits.
    /// </summary>
    private (Bone, ModelNode) Band(
        string name, Bone bone, Vector3 centre, Quaternion rotation, Vector2 girth, Vector3 across)
    {
        float measured = 0;
        foreach (Vector3 axis in (Vector3[])[rotation.Rotate(Vector3.UnitX), rotation.Rotate(across)])
        {
            Vector3 near = body.Whole.Hit(centre, axis), far = body.Whole.Hit(centre, -axis);
            // Recentred after the first axis, so that the second is measured through the middle.
            centre = (near + far) / 2;
            measured += Vector3.Distance(near, far) / 2;
        }
        // Half-widths of 0.06 and 0.04 against a girth of 0.1 by 0.1 give a scale of 0.5.
        var scale = new Vector3(measured / (girth.X + girth.Y));
        return (bone,
            new ModelNode(name) { Position = centre - skeleton.Position(bone), Rotation = rotation, Scale = scale });
    }
}
