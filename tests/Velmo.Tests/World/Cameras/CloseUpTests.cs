/*
 * Checks what the feed and equip close-ups show of a seal among props and neighbours. A Seaside
 * built on the headless game supplies seals, walker and camera; the tests open a close-up through
 * Visit or the camera controller, let time pass, and hand the picture to AssertClearView. That
 * helper looks at the lens position, the sight lines, the seal's joints on screen and, on request,
 * neighbours at the picture's edges. Leave ends a visit and has to come before the next one in the
 * loop.
 */
namespace Velmo.Tests;

public sealed class CloseUpTests : IDisposable
{
    /// <summary>
    /// Width of the strip at a side of the picture, as a fraction of its width: 0 to 0.12 on the
    /// left, 0.88 to 1 on the right.
    /// </summary>
    private const float EDGE = 0.12f;

    private readonly HeadlessGame _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void BothCloseUpsShowAllOfAnySealInACrowdWithNothingInTheWay(int area)
    {
        var seaside = new Seaside(_game, area, seals: 10);
        // Thirty rounds over ten seals give each seal three turns, from new random places.
        for (int round = 0; round < 30; round++)
        {
            UnitView seal = Seaside.Seals[round % 10];
            seal.ChangeMoveState(null, seal.Position + Rotations.Yaw(Rng.Range(0f, 360f)).Rotate(Vector3.UnitZ * 5));
            seaside.Walker.Position = Rng.Range(new Vector3(-3, 0, -4), new Vector3(3, 0, 3.5f));
            // Twelve seconds of game time let the seal walk and the others shift, so the close-up
            // meets a different crowd each round.
            _game.Step(120, frameTime: 0.1f);

            seaside.Visit(seal);
            AssertClearView(seaside, seal, rightEdge: 1);
            Vector3 feedViewpoint = seaside.Camera.Node.Position;
            Assert.InRange(Rotations.Angle(seal.Forward, (feedViewpoint - seal.Position).Flat()), 0, 20);

            GameService.CameraController.ActivateEquipCamera(seal.Node);
            _game.Run(1);
            AssertClearView(seaside, seal, rightEdge: 0.55f);

            // Going from the equip shot back to the feed shot must restore the first viewpoint, so
            // it may not depend on where the camera came from.
            GameService.CameraController.ActivateFeedCamera(seal.Node);
            _game.Run(1);
            Assert.InRange(Vector3.Distance(feedViewpoint, seaside.Camera.Node.Position), 0, 0.001f);
            seaside.Leave();
        }
    }

    [Fact]
    public void TheFeedCameraComesFromThePlayersSideAndNobodyWalksIntoItsView()
    {
        var seaside = new Seaside(_game);
        (UnitView seal, UnitView passer) = (Seaside.Place(0, 1), Seaside.Place(-2, -0.5f, yaw: 90));
        seaside.Visit(seal);
        Assert.Equal(0, seaside.Camera.Node.Position.X, tolerance: 0.001f);

        // The walk along z -0.5 from x -2 to 2 crosses x 0, where the camera stands. The picture
        // is checked five times a second for ten seconds.
        passer.ChangeMoveState(null, new Vector3(2, 0, -0.5f));
        for (int i = 0; i < 50; i++)
        {
            _game.Run(0.2f);
            AssertClearView(seaside, seal, rightEdge: 1, edges: true);
        }

        seaside.Leave();
        // The same order now has to succeed. This shows that the feeding held the passer back and
        // that the hold ends with the visit.
        passer.ChangeMoveState(null, new Vector3(2, 0, -0.5f));
        _game.RunUntil(() => passer.Position.X > 1.5f, within: 12);
    }

    [Theory]
    [InlineData(-1.5f, 0.6f, 90, true)]
    [InlineData(1.6f, 1.2f, -70, false)]
    [InlineData(-1.2f, -0.3f, 200, false)]
    public void ANeighbourLyingAtTheEdgeOfTheFeedShotMovesOutOfIt(float x, float z, float yaw, bool asleep)
    {
        var seaside = new Seaside(_game);
        (UnitView seal, UnitView neighbour) = (Seaside.Place(0, 1), Seaside.Place(x, z, yaw));
        if (asleep)
            neighbour.ChangeSleepState();

        seaside.Visit(seal);
        // The neighbour has one second to clear the edges; the picture is not checked before that.
        _game.Run(1);
        AssertClearView(seaside, seal, rightEdge: 1, edges: true);
    }

    [Theory]
    [InlineData(960, 720)]
    [InlineData(1680, 720)]
    public void TheEquipCameraLeavesRoomForTheListWhenTheWindowIsResized(int width, int height)
    {
        var seaside = new Seaside(_game);
        UnitView seal = Seaside.Place(0, 1);
        GameService.CameraController.ActivateEquipCamera(seal.Node);
        (_game.Display.Width, _game.Display.Height) = (width, height);
        _game.Run(1);

        AssertClearView(seaside, seal, rightEdge: 0.55f);
    }

    /// <summary>
    /// rightEdge is the fraction of the width left free for the seal: 1 for the feed shot, 0.55
    /// beside the equip list. With edges set, neighbours in the side strips are checked too.
    /// </summary>
    private static void AssertClearView(Seaside seaside, UnitView seal, float rightEdge, bool edges = false)
    {
        Vector3 lens = seaside.Camera.Node.Position;
        int solid = LayerMask.Obstacle | LayerMask.Unit;
        Assert.False(Physics.Touches(lens, 0.15f, solid | LayerMask.WorldLimit));
        // Ground under the lens shows that it stands inside the area, not beyond the wall.
        Assert.True(Physics.Touches(lens.Flat(), 0.02f, LayerMask.Ground));

        foreach (string part in (string[])[SealRig.Points.MOUTH, SealRig.Points.HEAD, SealRig.Joints.CHEST])
        {
            var sight = new Ray(lens, (Seaside.Joint(seal, part).Position - lens).Normalized());
            // The ray is as long as the distance to the seal's position. No hit is fine, and so is
            // a hit on the seal's own body; anything else in front hides the part.
            if (Physics.Raycast(sight, Vector3.Distance(lens, seal.Position), solid, out RayHit hit))
                Assert.Same(seal.Node, hit.Node);
        }

        foreach (Node joint in seal.Node.FindBelow<ModelInstance>().First().Joints)
        {
            Vector2 seen = seaside.OnScreen(joint.Position);
            // A margin of 0.04 stays free at the sides, so in the equip shot joints must lie
            // between 0.04 and 0.51.
            Assert.InRange(seen.X, 0.04f, rightEdge - 0.04f);
            Assert.InRange(seen.Y, 0.04f, 0.9f);
        }

        // A neighbour further back, or beside the seal in the middle of the picture, is a neighbour in the picture;
        // one nearer at its edges reaches in with a flipper or looms half cut off. The list hides the equip shot's
        // right edge.
        float depth = Vector3.Distance(lens, seal.Position);
        foreach (UnitView other in Seaside.Seals.Where(other => edges && other != seal))
        {
            // A point behind the lens can still project onto the screen, so the dot product drops
            // it before its screen position is used.
            foreach (Node joint in Seaside.Joints(other).Where(joint => Vector3.Distance(lens, joint.Position) < depth
                && Vector3.Dot(joint.Position - lens, seaside.Camera.Node.Forward) > 0))
            {
                Vector2 seen = seaside.OnScreen(joint.Position);
                // A joint at x 0.9 counts as at the edge when rightEdge is 1 and is ignored when
                // it is 0.55; one at 0.05 counts in both cases.
                bool atEdge = seen.X is > 0 and < EDGE || seen.X is < 1 and > 1 - EDGE && rightEdge == 1;
                if (atEdge && seen.Y is > 0 and < 1)
                    Assert.Fail($"The {joint.Name} of the seal at {other.Position} reaches in at {seen}.");
            }
        }
    }
}
