/*
 * Builds the fish and the petting hand from their models and gives both a motion written as a
 * function of t instead of a clip.
 */
namespace Velmo;

/// <summary>What the player holds while caring for a seal.</summary>
internal static class FeedTemplates
{
    private const float WAG_DEGREES = 24;
    private const float PAT_HEIGHT = 0.06f;

    public static FoodView Fish()
    {
        ModelInstance fish = Resources.Load<Model>("Models/Prop/fish").Instantiate();
        Node tail = fish.Joint("tail");
        // The sine runs through one full turn, 0, 24, 0, -24 and 0 degrees, so the loop joins
        // without a jerk.
        var wag = new AnimatorState("wag", 0.45f, t =>
            tail.LocalRotation = Rotations.Yaw(WAG_DEGREES * float.SinPi(2 * t)));
        fish.Node.Add(new StateAnimator(wag with { Loops = true }) { InitialState = wag.Name });
        return FoodView.Create(fish.Node);
    }

    public static PettingHandView Hand()
    {
        var root = new Node("Hand");
        Node hand = root.AddChild(Resources.Load<Model>("Models/Prop/hand").Instantiate().Node);
        var patTwice = new AnimatorState(PettingHandView.STICK_STATE, 0.7f, t =>
        {
            // The absolute sine peaks at t = 0.25 and 0.75 and is zero at 0, 0.5 and 1, which
            // makes two pats that start and end on the fur.
            float lift = MathF.Abs(float.SinPi(2 * t));
            hand.SetLocalPose(Vector3.UnitZ * PAT_HEIGHT * lift, Rotations.Euler(20 * lift, 0, 0), Vector3.One);
        });
        // The pat poses the child, since the view itself moves and turns the root.
        return root.Add(new PettingHandView(root.Add(new StateAnimator(patTwice))));
    }
}
