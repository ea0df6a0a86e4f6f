/*
 * Builds the node tree of one home seal. Create takes the figure's root, model and build, hangs
 * colliders on the model's joints, then adds movement, head tracking, sensor and the rest, and
 * joins them in a UnitView. The measurements in Build size most parts, so one set of code serves
 * seals of different proportions. Player data comes in later through UnitView.Initialize, which
 * finds the collider balls by the layer and component they are given here.
 */
using static Velmo.SealRig;
using static Velmo.UnitAnimation;
using static Velmo.UnitSensor;

namespace Velmo;

/// <summary>Puts a home seal together.</summary>
public static class UnitTemplate
{
    // Fast enough that the walk's tightest circle fits within the reach of its target.
    private const float TURN_DEGREES_PER_SECOND = 100;

    /// <summary>To either side: all round, so that there is a way out of any corner, but mostly ahead.</summary>
    private static readonly (float Angle, float Distance)[] Walks =
        [(0, 2.4f), (25, 1.5f), (50, 2.1f), (85, 1.6f), (125, 2), (160, 1.7f)];

    public static UnitView Create(UnitType type, int skinId)
    {
        var figure = new SealFigure(type, skinId, Clips.WALK, ANIMATION_KEY_WALK_SPEED);
        (Node root, ModelInstance model, Build build) = (figure.Root, figure.Model, figure.Build);
        root.Layer = Layer.Unit;
        AddBodyParts(model, build);

        // The target below takes this world position as an offset local to the root. The two agree
        // only while the root stands unturned at the origin, so this must happen before the seal
        // is placed.
        Node mouth = model.Joint(Points.MOUTH);

        // A begging seal holds its mouth a little higher than it rests.
        Node target = root.AddChild(new Node("FeedTarget") { LocalPosition = mouth.Position + Vector3.UnitY * 0.08f });
        // One transition for each enum value, in the order of the values, so a new AnimationType
        // is picked up without a change here.
        ClipTransition[] clips = [.. Enum.GetValues<AnimationType>().Select(clip => Transition(figure, clip))];
        // The initialiser runs before the outer Add, so the view joins the root after the
        // components it refers to. View and UnitAnimation share one player, so the root motion
        // comes from the clips being played.
        return root.Add(new UnitView(figure.Player)
        {
            Size = build.HeadScale,
            Animation = root.Add(new UnitAnimation(figure.Player, clips)),
            Movement = Movement(root, build),
            Ik = Ik(root, model, build),
            FeedTarget = target.Add(new UnitFeedTarget { ThrowTargetSize = new Vector3(0.06f) }),
            Mouth = root.Add(new UnitMouth(mouth, model.Joint(Points.FOOD)) { Radius = 0.18f * build.HeadScale }),
            Eye = figure.Eye,
            Sensor = root.Add(new UnitSensor([.. WanderPoints(build)]) { SensorHeight = 0.2f }),
            AccessoryController = root.Add(new UnitAccessoryController(
                new(AccessoryAttachmentType.Head, model.Joint(Points.HEAD)),
                new(AccessoryAttachmentType.Neck, model.Joint(Points.NECK)),
                new(AccessoryAttachmentType.Hip, model.Joint(Points.HIP)),
                new(AccessoryAttachmentType.ForeLegL, model.Joint(Points.FORE_LEG_L)),
                new(AccessoryAttachmentType.ForeLegR, model.Joint(Points.FORE_LEG_R)),
                new(AccessoryAttachmentType.HindLegL, model.Joint(Points.HIND_LEG_L)),
                new(AccessoryAttachmentType.HindLegR, model.Joint(Points.HIND_LEG_R)))),
        });
    }

    /// <summary>
    /// The clip is looked up by the enum member's own name, so renaming a member changes which clip
    /// is asked for. A member not listed in the switch fades over 0.35.
    /// </summary>
    private static ClipTransition Transition(SealFigure figure, AnimationType clip) => figure.Clip(
        clip.ToString(),
        fade: clip switch
        {
            AnimationType.Eat => 0.08f,
            AnimationType.SleepIdle or AnimationType.SleepBackIdle => 0.1f,
            AnimationType.TurnLeft or AnimationType.TurnRight => 0.16f,
            _ => 0.35f,
        },
        loops: clip is AnimationType.EatIdle or AnimationType.PettingIdle);

    private static UnitMovement Movement(Node root, Build build)
    {
        float radius = 0.44f * build.BodyScale.X;
        // The capsule lies along Z from tail to nose. With NoseZ 0.6 and TailZ -0.8 its length
        // argument is 1.4 and its centre sits at Z -0.1.
        ColliderShape shape = ColliderShape.Capsule(radius, build.NoseZ - build.TailZ, Vector3.UnitZ);
        CharacterMover mover = root.Add(new CharacterMover
        {
            Body = root.Add(new Collider(shape, new Vector3(0, 0.25f, (build.NoseZ + build.TailZ) / 2))),
            GroundMask = LayerMask.Ground,
            ObstacleMask = UnitMovement.BLOCKING_MASK,
        });
        // TailZ lies behind the origin and is negative, so subtracting it lengthens Reach: -0.8
        // gives 0.92.
        return root.Add(new UnitMovement(mover)
        {
            RotationSpeedDegree = TURN_DEGREES_PER_SECOND,
            FootRadius = 0.005f,

            // The tail is the furthest part of a seal from its origin; the flippers, or the body as it rolls over,
            // reach out a little beside it.
            Reach = 0.12f - build.TailZ,
        });
    }

    private static UnitIK Ik(Node root, ModelInstance model, Build build)
    {
        // One unit straight ahead of the head, so an aim left alone keeps the seal looking
        // forward. Both solvers below follow this node, so moving it steers them together.
        Node aim = root.AddChild(new Node("Aim") { LocalPosition = build.HeadCentre + Vector3.UnitZ });
        Node head = model.Joint(Joints.HEAD);
        ChainIk.Link[] links = [new(model.Joint(Joints.CHEST), 6), new(model.Joint(Joints.NECK), 13), new(head, 20)];
        ChainIk chain = root.Add(new ChainIk(links) { Target = aim });
        return aim.Add(new UnitIK(chain, root.Add(new LookAtIk(head, 35) { Target = aim })));
    }

    /// <summary>
    /// Balls that follow the joints: those that the hand lies on, and one that makes the head easy to tap.
    /// </summary>
    private static void AddBodyParts(ModelInstance model, Build build)
    {
        // The centre is set as Position after parenting, so it is measured in the space of the
        // whole seal, not of the joint; from then on the ball keeps its offset and moves with the
        // joint. The node is returned so that the caller can add to it.
        Node Ball(string joint, (Vector3 Centre, float Radius) ball, int layer)
        {
            Node part = model.Joint(joint).AddChild(new Node($"{joint} collider") { Layer = layer });
            part.Position = ball.Centre;
            return part.Add(new Collider(ColliderShape.Sphere(ball.Radius))).Node;
        }

        // At head scale 1 the snout ball sits 0.06 below and 0.19 ahead of the head's centre, with
        // radius 0.11.
        Vector3 snout = build.HeadCentre + new Vector3(0, -0.06f, 0.19f) * build.HeadScale;
        Ball(Joints.HEAD, (build.HeadCentre, build.HeadRadius), Layer.UnitBody);
        Ball(Joints.HEAD, (snout, 0.11f * build.HeadScale), Layer.UnitBody);
        Ball(Joints.CHEST, build.Chest, Layer.UnitBody);
        Ball(Joints.BODY, build.Body, Layer.UnitBody);
        Ball(Joints.HIPS, build.Hips, Layer.UnitBody);
        // Its own layer keeps this ball out of UnitView's body colliders, so it stays tappable
        // while those are switched off.
        Ball(Joints.HEAD, (build.HeadCentre, 1.3f * build.HeadRadius), Layer.UnitTap).Add(new UnitTapCollider());
    }

    /// <summary>
    /// Gives twelve points, six walks to two sides. Straight ahead comes up twice, since turning by
    /// 0 either way is the same. Distances shrink with the head: 2.4 at scale 0.5 becomes 1.2.
    /// </summary>
    private static IEnumerable<SensorPoint> WanderPoints(Build build) =>
        from way in Walks
        from side in new[] { 1, -1 }
        let offset = Rotations.Yaw(way.Angle * side).Rotate(Vector3.UnitZ) * way.Distance * build.HeadScale
        select new SensorPoint(
            new Vector2(offset.X, offset.Z), build.NoseZ, ValidationFlag.CheckGround | ValidationFlag.CheckSight);
}
