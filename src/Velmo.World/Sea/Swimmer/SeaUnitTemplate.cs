using static Velmo.SealRig;
using static Velmo.SeaUnitSensor;

namespace Velmo;

/// <summary>Puts a swimmer together.</summary>
public static class SeaUnitTemplate
{
    // A blocked swimmer starts its idle anew in every step. Under a fade this long, the pass before keeps it paddling.
    private const float IDLE_FADE = 1.1f;

    public static string PathOf(UnitType type, int skinId) =>
        string.Format(ResourcePath.SEA_UNIT_ROOT, (int)type, skinId);

    public static SeaUnit Create(UnitType type, int skinId)
    {
        var figure = new SealFigure(type, skinId, Clips.SWIM, SeaUnit.ANIMATION_KEY_WALK_SPEED);
        (Node root, Build build) = (figure.Root, figure.Build);
        root.Layer = Layer.Unit;

        float radius = 0.44f * build.BodyScale.X, nose = build.NoseZ + 0.12f, length = nose - build.TailZ;
        Collider shape = root.Add(new Collider(
            ColliderShape.Capsule(radius, length, Vector3.UnitZ), Vector3.UnitZ * (nose - length / 2)));
        PhysicsBody body = root.Add(
            new PhysicsBody { Shape = shape, SceneryMask = LayerMask.Ground | LayerMask.Obstacle, Drag = 1.6f });

        // Each has a pace of its own, so that they do not all beat their flippers in step.
        figure.Player.Speed = Rng.Range(0.8f, 1.05f);
        root.Add(new SwimmerPoise(figure.Model.Node));
        root.AddChild(SwimmerShadow.Create(new Vector3(2.4f * radius, 1, 0.85f * length)));
        figure.Model.Joint(Points.MOUTH).Add(new ParticleEmitter(SeaParticles.Breath));
        return root.Add(new SeaUnit(figure.Player, body)
        {
            ApproximateLength = length,
            RotationDamping = 0.85f,
            ClipIdle = figure.Clip(Clips.SWIM_IDLE, IDLE_FADE, loops: true),
            Sensor = root.Add(new SeaUnitSensor([.. Sensors(nose + 0.3f, 0.6f * radius)], root)),
            Eye = figure.Eye,
        });
    }

    /// <summary>Ahead, then ever further round, so that there is a way out of any crowd.</summary>
    private static IEnumerable<ForwardSensorInfo> Sensors(float reach, float radius) =>
    [
        new(Vector3.UnitZ * reach, radius),
        .. from yaw in new[] { 65, -65, 115, -115, 180 }
           select new ForwardSensorInfo(Rotations.Yaw(yaw).Rotate(Vector3.UnitZ) * reach * 1.4f, radius * 2),
    ];
}
