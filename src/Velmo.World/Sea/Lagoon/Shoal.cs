/*
 * Moves a group of one species along a closed path around its node. OnStart makes the bodies and
 * gives each a random offset, phase and size, and a delay by rank that strings them out. OnUpdate
 * then works out each pose from the running time alone, so no position carries over between
 * frames.
 */
namespace Velmo;

/// <summary>Creatures that make an oval round about their node, rising and sinking as they go.</summary>
internal sealed class Shoal(Species species, Vector3 radii) : Component, IUpdate
{
    private const float SPACING = 0.4f;

    /// <summary>
    /// Radians a second: the speed divided by the mean of the two horizontal radii. Speed 1 with
    /// radii 3 and 1 gives 0.5, a round in about 12.6 seconds.
    /// </summary>
    private readonly float _turnRate = species.Speed * 2 / (radii.X + radii.Z);
    private Member[] _members = [];
    private double _time;

    public void OnUpdate(float deltaTime)
    {
        _time += deltaTime;
        foreach (Member member in _members)
        {
            Vector3 position = PositionOf(member, _time);
            float stroke = (float)Math.Sin(_time * species.Beats * Math.Tau + member.Phase);
            // The direction comes from where the same path leads 0.2 seconds later, so the body
            // turns with its course.
            Vector3 heading = PositionOf(member, _time + 0.2) - position;
            // A pulsing species keeps level by dropping the heading's vertical part, and widens as
            // it flattens with each stroke.
            member.Body.SetLocalPose(
                position,
                Rotations.Look(species.Pulse > 0 ? heading.Flat() : heading) * Rotations.Yaw(species.Wag * stroke),
                member.Size * (Vector3.One + new Vector3(1, -1, 1) * species.Pulse * stroke));
            // The fins mirror each other; a model without these joints skips them.
            member.LeftFin?.LocalRotation = Rotations.Euler(0, 0, -species.Flap * stroke);
            member.RightFin?.LocalRotation = Rotations.Euler(0, 0, species.Flap * stroke);
        }
    }

    protected override void OnStart()
    {
        Model model = Resources.Load<Model>(LagoonPlan.MODELS + species.Name);
        _members = [.. Enumerable.Range(0, species.Count).Select(rank =>
        {
            ModelInstance body = model.Instantiate();
            return new Member(Node.AddChild(body.Node), body.FindJoint("fin.left"), body.FindJoint("fin.right"))
            {
                Delay = rank * SPACING * species.Spread / species.Speed + (species.Pulse > 0 ? rank * 8 : 0),
                Offset = MathUtility.RandomVector3(new Vector3(1, 0.7f, 1) * species.Spread),
                Phase = Rng.Range(0, MathF.Tau),
                Size = Rng.Range(0.85f, 1.1f),
            };
        })];
    }

    private Vector3 PositionOf(Member member, double time)
    {
        // Each surges and falls back a little, so that the shoal never looks strung on a wire.
        double angle = (time - member.Delay + 0.35 * Math.Sin(time * 0.7 + member.Phase)) * _turnRate;
        (double sin, double cos) = Math.SinCos(angle);
        // The height follows the sine of twice the angle, so each round rises and sinks twice,
        // within the vertical radius.
        return member.Offset + radii * new Vector3((float)sin, (float)(2 * sin * cos), (float)cos);
    }

    private sealed record Member(Node Body, Node? LeftFin, Node? RightFin)
    {
        public float Delay { get; init; }

        public Vector3 Offset { get; init; }

        public float Phase { get; init; }

        public float Size { get; init; }
    }
}
