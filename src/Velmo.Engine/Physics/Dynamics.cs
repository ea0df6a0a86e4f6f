/*
 * Carries physics bodies through a Jitter world that mirrors their colliders. For each step due,
 * RunSteps lets the bodies begin, calls the components' fixed updates, then has Simulate copy
 * poses and velocities into the twins, step the world and hand the results back. Twins are made on
 * demand and kept by collider in Simulated; Forget removes one when its collider is disabled, and
 * the world goes with the last.
 */
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Velmo.Engine;

/// <summary>The rigid-body simulation. It exists only while there is a <see cref="PhysicsBody"/> to move.</summary>
internal static class Dynamics
{
    public static readonly List<PhysicsBody> Bodies = [];

    private static readonly Dictionary<Collider, RigidBody> Simulated = [];
    private static World? _world;

    static Dynamics() => ProcessState.OnReset(() =>
    {
        Bodies.Clear();
        Simulated.Clear();
        DropWorld();
    });

    /// <summary>Runs the physics steps that are due, each after the components' fixed updates.</summary>
    public static void RunSteps()
    {
        while (Time.TakeFixedStep())
        {
            Bodies.ForEach(static body => body.BeginStep());
            Lifecycle.FixedUpdates.Call(Time.FixedStep);
            // Counted only now, as the fixed updates may have added or removed bodies. With no
            // gravity here, a body falls only if its own velocity says so.
            if (Bodies.Count > 0)
                Simulate(_world ??= new World { Gravity = JVector.Zero, AllowDeactivation = false });
        }
        // Also reached when no step was due, since the fraction between steps still moves on.
        Bodies.ForEach(static body => body.ShowBetweenSteps(Time.StepFraction));
    }

    public static void Forget(Collider collider)
    {
        if (Simulated.Remove(collider, out RigidBody? twin))
            _world!.Remove(twin);
        // Scenery twins count too, so the world outlives the last body until their colliders are
        // disabled or the process state is reset.
        if (Simulated.Count == 0)
            DropWorld();
    }

    private static void Simulate(World world)
    {
        int sceneryMask = 0;
        foreach (PhysicsBody body in Bodies)
        {
            Solid solid = body.Shape.Solid;
            RigidBody twin = Simulated.GetValueOrDefault(body.Shape) ?? Enter(world, body.Shape, MotionType.Dynamic);
            // Placing a body anew refits it in the simulation's tree, which a body at rest can do without. A body that
            // has both moved and turned is refitted once, with its new position already in place.
            bool isMoved = (Vector3)twin.Position != solid.Position;
            if (isMoved && !IsSame(twin.Orientation, solid.Rotation))
                (twin.Data.Position, twin.Orientation) = (solid.Position, solid.Rotation);
            else if (isMoved)
                twin.Position = solid.Position;
            else if (!IsSame(twin.Orientation, solid.Rotation))
                twin.Orientation = solid.Rotation;
            twin.Velocity = body.Velocity;
            sceneryMask |= body.SceneryMask;
        }
        foreach (Collider collider in Physics.Colliders)
        {
            // Bodies have their twins by now, so none enters again as scenery. A static twin keeps
            // the pose it entered with.
            if (collider.IsIn(sceneryMask) && !collider.IsTrigger && !Simulated.ContainsKey(collider))
                Enter(world, collider, MotionType.Static);
        }

        world.Step(Time.FixedStep, multiThread: false);

        foreach (PhysicsBody body in Bodies)
        {
            RigidBody twin = Simulated[body.Shape];
            // The twin sits at the collider's centre, which may lie off the node's origin, so the
            // body receives the distance travelled, not a position.
            body.EndStep((Vector3)twin.Position - body.Shape.Solid.Position, twin.Velocity);
        }
    }

    private static RigidBody Enter(World world, Collider collider, MotionType motion)
    {
        Solid solid = collider.Solid;
        RigidBody twin = world.CreateRigidBody();
        (twin.Position, twin.Orientation, twin.Friction, twin.Damping) = (solid.Position, solid.Rotation, 0, (0, 0));
        // Mass is not derived from the shape, as it is set by hand below.
        twin.AddShape(new SimulatedShape(solid.Shape), MassInertiaUpdateMode.Preserve);

        // An inverse inertia of zero: no bump can turn the body.
        twin.SetMassInertia(default(JSymmetricMatrix), 1, setAsInverse: true);
        twin.MotionType = motion;
        return Simulated[collider] = twin;
    }

    /// <summary>
    /// Compares exactly: a quaternion and its negative, though the same rotation, differ here,
    /// which costs only a refit.
    /// </summary>
    private static bool IsSame(JQuaternion simulated, Quaternion rotation) =>
        (simulated.X, simulated.Y, simulated.Z, simulated.W) == (rotation.X, rotation.Y, rotation.Z, rotation.W);

    private static void DropWorld()
    {
        _world?.Dispose();
        _world = null;
    }

    private sealed class SimulatedShape(ColliderShape shape) : RigidBodyShape
    {
        public override void SupportMap(in JVector direction, out JVector result) =>
            shape.SupportMap(direction, out result);

        public override void GetCenter(out JVector point) => shape.GetCenter(out point);
    }
}
