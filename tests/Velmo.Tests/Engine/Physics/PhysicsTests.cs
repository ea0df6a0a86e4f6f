/*
 * Exercises ray and overlap queries, a character mover, a moving body and ray casts on single
 * solids, with expected values worked out from the sizes of simple shapes. Place hangs a collider
 * on the shared Scenes.Root, where the static Physics queries find it, so a HeadlessGame is
 * created with each test instance and disposed after it. The last test needs no scene: it compares
 * Solid.Cast with NarrowPhase.RayCast on the same solid and ray.
 */
using Jitter2.Collision;

namespace Velmo.Tests;

public sealed class PhysicsTests : IDisposable
{
    /// <summary>
    /// Layer numbers are bit positions in a query mask: 1 &lt;&lt; Wall is 4, which leaves out both
    /// Ground and layer 0.
    /// </summary>
    private const int Ground = 1;
    private const int Wall = 2;

    private static readonly Ray Ahead = new(Vector3.Zero, Vector3.UnitZ);

    private readonly HeadlessGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void QueriesSeeTheLatestStateAndKeepTheNearest()
    {
        // The farthest is placed first, so the expected order cannot come from the order of
        // insertion. The front faces lie at 9 - 1 = 8, 3 - 1 = 2 and 6 - 0.5 = 5.5.
        Collider far = Place(ColliderShape.Sphere(1), new(0, 0, 9));
        Collider near = Place(ColliderShape.Box(new(2)), new(0, 0, 3));
        Collider middle = Place(ColliderShape.Capsule(0.5f, 3, Vector3.UnitX), new(0, 0, 6));
        // Neither of these may be reported: this sphere encloses the start of the ray, and the
        // next one lies in front of the box but on a layer outside the mask.
        Place(ColliderShape.Sphere(0.5f), Vector3.Zero);
        Place(ColliderShape.Sphere(0.1f), new(0, 0, 1), Ground);
        // Room for two hits while three colliders qualify, so the farthest has to be the one left
        // out.
        var hits = new RayHit[2];

        Assert.Equal(2, Physics.Raycast(Ahead, 100, 1 << Wall, hits));
        Assert.Equal([near, middle], hits.Select(hit => hit.Collider));
        Assert.Equal(2, hits[0].Distance, 0.001f);
        Assert.Equal(-1, hits[0].Normal.Z, 0.001f);

        // No frame is stepped between these changes and the next query, which must already see the
        // box gone and the capsule out of the ray's path.
        near.Enabled = false;
        middle.Node.Position = new(5, 0, 6);
        Assert.Equal(1, Physics.Raycast(Ahead, 100, 1 << Wall, hits));
        Assert.Equal(far, hits[0].Collider);
        // The far sphere's surface is 8 away, so a ray of 7.9 ends before it.
        Assert.Equal(0, Physics.Raycast(Ahead, 7.9f, 1 << Wall, hits));
        // The capsule is 3 long in all, so around x = 5 it starts at 3.5. From 3.2 the gap is 0.3,
        // which a radius of 0.35 bridges and 0.25 does not.
        Assert.True(Physics.Touches(new(3.2f, 0, 6), 0.35f, 1 << Wall));
        Assert.False(Physics.Touches(new(3.2f, 0, 6), 0.25f, 1 << Wall));
    }

    [Fact]
    public void AMoverSlidesAlongAWallStopsInACornerAndNeverLeavesTheGround()
    {
        // The floor's top is at y = 0 and its edge at z = -10. The walls' inner faces are at z = 2
        // and x = 5.
        Place(ColliderShape.Box(new(20, 2, 20)), new(0, -1, 0), Ground);
        Place(ColliderShape.Box(new(20, 2, 0.2f)), new(0, 1, 2.1f));
        Place(ColliderShape.Box(new(0.2f, 2, 20)), new(5.1f, 1, 0));
        Node node = Scenes.Root.AddChild(new Node());
        // The sphere's centre is raised by its own radius, so its lowest point is the node's
        // origin and the node's height equals the ground's.
        CharacterMover mover = node.Add(new CharacterMover
        {
            Body = node.Add(new Collider(ColliderShape.Sphere(0.4f), new(0, 0.4f, 0))),
            GroundMask = 1 << Ground,
            ObstacleMask = 1 << Wall,
            StaysOnGround = true,
        });

        for (int i = 0; i < 100; i++)
            mover.Move(new(3, 0, 3), 0.1f);
        // Both walls stop the centre one radius early: 5 - 0.4 = 4.6 and 2 - 0.4 = 1.6.
        Assert.True(Vector3.Distance(new(4.6f, 0, 1.6f), node.Position) < 0.05f, $"{node.Position}");

        // These moves would carry it far past z = -10, where no wall stands. It has to stop at the
        // floor's edge because of StaysOnGround.
        for (int i = 0; i < 100; i++)
            mover.Move(new(0, 0, -3), 0.1f);
        Assert.InRange(node.Position.Z, -10.01f, -9.8f);
        Assert.Equal(0, node.Position.Y, 0.001f);
    }

    [Fact]
    public void ABodyMovesByItsVelocityUntilTheSceneryStopsIt()
    {
        Place(ColliderShape.Box(new(10, 10, 2)), new(0, 0, 5));
        // Layer 0 is not in SceneryMask, so the body's own shape does not count as scenery.
        Collider shape = Place(ColliderShape.Sphere(0.5f), Vector3.Zero, layer: 0);
        shape.Node.Add(new PhysicsBody { Shape = shape, SceneryMask = 1 << Wall, Velocity = new(0, 0, 2) });

        // 50 frames of 0.02 make one second, and at a velocity of 2 that is z = 2. Later the box's
        // face at 5 - 1 = 4 holds the centre back by the radius, at 3.5.
        _game.Step(50, frameTime: 0.02f);
        Assert.Equal(2, shape.Node.Position.Z, 0.05f);
        _game.Run(3);
        Assert.Equal(3.5f, shape.Node.Position.Z, 0.05f);
    }

    [Fact]
    public void ARayFindsWhatTheExactSearchFindsWhereverItPassesByTheShape()
    {
        Solid[] solids =
        [
            new(ColliderShape.Box(new(30, 2, 12)), new(0, -1, 4), Rotations.Euler(0, 20, 0)),
            new(ColliderShape.Capsule(0.4f, 2, Vector3.UnitZ), new(1, 0.5f, 0), Rotations.Euler(30, -50, 10)),
            new(new ColliderShape(new(1, 0.5f, 0.2f), 0.3f), new(-1, 0, 1), Quaternion.Identity),
            new(ColliderShape.Sphere(0.7f), Vector3.Zero, Quaternion.Identity),
        ];
        // The fixed seed gives the same rays on each run, so a failure can be repeated.
        var random = new Random(7);
        float Any(float extent) => (random.NextSingle() * 2 - 1) * extent;

        foreach (Solid solid in solids)
        {
            // One more than the bounding radius, so random origins fall inside the solid, close to
            // it and clear of it.
            float reach = solid.Shape.BoundingRadius + 1;
            float top = solid.Shape.Core.Y + solid.Shape.Radius;
            Vector3 face = solid.Position + solid.Rotation.Rotate(Vector3.UnitY * top);
            Vector3 along = solid.Rotation.Rotate(Vector3.UnitX);
            List<(Ray Ray, float Length)> rays =
            [
                (new(face + Vector3.UnitY * 0.5f, -Vector3.UnitY), 0.5f), // ends on the skin
                (new(face + Vector3.UnitY * 0.5f, -Vector3.UnitY), 0.499f), // ends just short of it
                (new(face - along * reach, along), 2 * reach), // grazes it, parallel
                (new(solid.Position, Vector3.UnitX), reach), // starts inside
                (new(face + Vector3.UnitY * 0.2f, Vector3.Zero), 1), // has no direction
                (new(face + Vector3.UnitY * 0.2f, -Vector3.UnitY), 0), // has no length
            ];
            for (int i = 0; i < 3000; i++)
            {
                Vector3 origin = solid.Position + new Vector3(Any(reach), Any(reach), Any(reach));
                Vector3 direction = Vector3.Normalize(new Vector3(Any(1), Any(1), Any(1)));
                rays.Add((new(origin, direction), random.NextSingle() * reach));
            }

            foreach ((Ray ray, float length) in rays)
            {
                bool isHit = solid.Cast(ray, length, out float distance, out _);
                // Given a value here because the && below skips RayCast, which would assign it,
                // when the origin is not outside the solid.
                float exact = float.NaN;
                // A ray that starts inside or on the solid counts as a miss, and so does a hit
                // beyond the ray's length. Solid.Cast has to follow both rules.
                bool isExactHit = solid.DistanceTo(ray.Origin) > 0 && NarrowPhase.RayCast(
                    solid.Shape, solid.Rotation, solid.Position, ray.Origin, ray.Direction, out exact, out _)
                    && exact <= length;
                Assert.True(isHit == isExactHit, $"{solid.Shape} at {solid.Position}: {ray}, {length}");
                // A miss has no distance worth comparing. For a hit the two must be equal without
                // any tolerance.
                if (isHit)
                    Assert.Equal(exact, distance);
            }
        }
    }

    private static Collider Place(ColliderShape shape, Vector3 position, int layer = Wall) =>
        Scenes.Root.AddChild(new Node { Layer = layer, LocalPosition = position }).Add(new Collider(shape));
}
