/*
 * Tests the sea swimmers from the bottom up: the box that supplies destinations, the sensor that
 * finds free directions, and the swimmer that uses both. Box, Rock and Swimmer build these
 * directly under the scene root. The swimmer tests place their box far from the other objects and
 * run the clock to just before and just after a time limit, comparing the destination on both
 * sides of it.
 */
namespace Velmo.Tests;

public sealed class SeaUnitTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheBoxGivesDistantPointsWhereItCanAndNeverOneOutside()
    {
        SeaUnitPath path = Box(new Vector3(100, -20, 0), new Vector3(3, 1, 3));
        // The same box in world coordinates: centre (100, -20, 0) plus and minus (3, 1, 3).
        // Sampled points are in world space, though the path's limits are relative to its node.
        var box = new Bounds(new(97, -21, -3), new(103, -19, 3));

        for (int i = 0; i < 100; i++)
        {
            Vector3 distant = path.SampleNextTargetPoint(box.Center, 2.5f);
            Assert.True(box.Contains(distant) && MathUtility.CalcDistanceXZ(distant, box.Center) > 2.5f);
            // No point of the box is 50 away from its centre; the path must then settle for one
            // inside.
            Assert.True(box.Contains(path.SampleNextTargetPoint(box.Center, 50)));
            Assert.True(path.TrySamplePoint(box.Center, Vector3.UnitX, 3, out Vector3 near) && box.Contains(near));
            Assert.InRange(near.X, 102, 103);
        }
        // Five ahead would be x 105, beyond the box's side at 103. The call refuses and hands back
        // the starting point.
        Assert.False(path.TrySamplePoint(box.Center, Vector3.UnitX, 5, out Vector3 refused));
        Assert.Equal(box.Center, refused);
    }

    [Fact]
    public void ASensorIsBlockedOnTheWayToItsBallOrInItButNotByTheSwimmerItself()
    {
        Vector3[] ways = [Vector3.UnitZ, Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY];
        // Lies on the upward way, yet is passed to the sensor as the swimmer's own node, so that
        // way must stay free.
        Node own = Rock(new Vector3(0, 2, 0), 0.3f);
        SeaUnitSensor sensor = Scenes.Root.AddChild(new Node())
            .Add(new SeaUnitSensor([.. ways.Select(way => new SeaUnitSensor.ForwardSensorInfo(way * 3, 0.5f))], own));
        sensor.Initialize(1);
        Rock(new Vector3(0, 0, 1), 0.3f);
        // Sits 0.7 from the ball's centre, less than the radii 0.5 + 0.3, so it reaches into the
        // ball. It stays 0.4 clear of the line to the centre, where a thin ray would miss it.
        Rock(new Vector3(3, 0.7f, 0), 0.3f);

        List<Vector3> free = [];
        foreach (Vector3 direction in sensor.FindValidDirections())
            free.Add(direction);
        // The first two ways are the blocked ones, so the order of the array matters here.
        Assert.Equal(ways[2..], free);
        Assert.False(sensor.CheckForwardMovement());
    }

    [Fact]
    public void ASwimmerKeepsItsDestinationForTenSecondsAndBanksIntoTheTurnTowardsIt()
    {
        SeaUnit seal = Swimmer(Box(new Vector3(0, -500, 0), new Vector3(400, 0, 400)));
        Vector3 destination = seal.Destination, start = seal.Node.Position;
        // Starts a quarter turn away from the destination, so the swimmer has to turn and its
        // model tilts, right side down.
        seal.Node.Rotation = Rotations.Look(destination - start) * Rotations.Yaw(-90);

        _game.Run(0.7f);
        Assert.InRange(seal.Node.FindBelow<ModelInstance>().First().Node.Right.Y, -0.7f, -0.2f);
        // 9.8 s have passed, just under the ten; the 0.4 s further down lead to 10.2 s and a new
        // destination.
        _game.Run(9.1f);
        Assert.Equal(destination, seal.Destination);
        float gained = Vector3.Distance(start, destination) - Vector3.Distance(seal.Node.Position, destination);
        Assert.InRange(gained, 7, 11.5f);
        _game.Run(0.4f);
        Assert.NotEqual(destination, seal.Destination);
    }

    [Fact]
    public void ABlockedSwimmerPaddlesOnTheSpotAndAfterTwoSecondsTurnsToFreeWater()
    {
        SeaUnit seal = Swimmer(Box(new Vector3(0, -500, 0), new Vector3(400)));
        Vector3 destination = seal.Destination, start = seal.Node.Position;
        seal.Node.Rotation = Rotations.Look(destination - start);
        // The rock's near side is 1 ahead, right on the way to the destination.
        Rock(start + seal.Node.Forward * 1.5f, 0.5f);
        Node tail = seal.Node.FindBelow<ModelInstance>().First().Joint(SealRig.Joints.TAIL);

        _game.Run(1.4f);
        Quaternion pose = tail.Rotation;
        // At 1.8 s the swimmer still waits with its old destination; at 2.2 s it must have a new
        // one within 4 of where it started. The tail's changed pose shows that the animation goes
        // on meanwhile.
        _game.Run(0.4f);
        Assert.True(Rotations.Angle(pose, tail.Rotation) > 1);
        Assert.Equal(destination, seal.Destination);
        Assert.InRange(Vector3.Distance(start, seal.Node.Position), 0, 0.05f);

        _game.Run(0.4f);
        Assert.InRange(Vector3.Distance(start, seal.Destination), 0, 4);
        _game.Run(8);
        Assert.True(Vector3.Distance(start, seal.Node.Position) > 3);
    }

    [Fact]
    public void ASwimmerAboveTheSurfaceIsPushedUnder()
    {
        // The box is a flat layer at height 1, so the swimmer's destinations pull it up while the
        // surface has to keep it down.
        SeaUnit seal = Swimmer(Box(new Vector3(0, 1, 0), new Vector3(400, 0, 400)));
        _game.Run(0.4f);
        Assert.InRange(seal.Node.Position.Y + seal.ApproximateLength / 2, -0.4f, SeaUnit.WATER_Y);
    }

    /// <summary>
    /// half is measured from the centre, so a zero in it flattens the box to a layer.
    /// </summary>
    private static SeaUnitPath Box(Vector3 centre, Vector3 half) =>
        Scenes.Root.AddChild(new Node { Position = centre }).Add(new SeaUnitPath { MinPos = -half, MaxPos = half });

    private static Node Rock(Vector3 position, float radius) => Scenes.Root
        .AddChild(new Node { Position = position, Layer = Layer.Obstacle })
        .Add(new Collider(ColliderShape.Sphere(radius))).Node;

    private static SeaUnit Swimmer(SeaUnitPath path)
    {
        SeaUnit seal = SeaUnitTemplate.Create(UnitType.Adult, 0);
        // The swimmer joins the scene before it gets its path. The tests read its destination
        // straight after Initialize, so that call has to choose one.
        Scenes.Root.AddChild(seal.Node);
        seal.Initialize(path);
        return seal;
    }
}
