namespace Velmo.Tests;

public sealed class CloseUpTests : IDisposable
{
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
        for (int round = 0; round < 30; round++)
        {
            UnitView seal = Seaside.Seals[round % 10];
            seal.ChangeMoveState(null, seal.Position + Rotations.Yaw(Rng.Range(0f, 360f)).Rotate(Vector3.UnitZ * 5));
            seaside.Walker.Position = Rng.Range(new Vector3(-3, 0, -4), new Vector3(3, 0, 3.5f));
            _game.Step(120, frameTime: 0.1f);

            seaside.Visit(seal);
            AssertClearView(seaside, seal, rightEdge: 1);
            Vector3 feedViewpoint = seaside.Camera.Node.Position;
            Assert.InRange(Rotations.Angle(seal.Forward, (feedViewpoint - seal.Position).Flat()), 0, 20);

            GameService.CameraController.ActivateEquipCamera(seal.Node);
            _game.Run(1);
            AssertClearView(seaside, seal, rightEdge: 0.55f);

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

        passer.ChangeMoveState(null, new Vector3(2, 0, -0.5f));
        for (int i = 0; i < 50; i++)
        {
            _game.Run(0.2f);
            AssertClearView(seaside, seal, rightEdge: 1);
        }

        seaside.Leave();
        passer.ChangeMoveState(null, new Vector3(2, 0, -0.5f));
        _game.RunUntil(() => passer.Position.X > 1.5f, within: 12);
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

    private static void AssertClearView(Seaside seaside, UnitView seal, float rightEdge)
    {
        Vector3 lens = seaside.Camera.Node.Position;
        int solid = LayerMask.Obstacle | LayerMask.Unit;
        Assert.False(Physics.Touches(lens, 0.15f, solid | LayerMask.WorldLimit));
        Assert.True(Physics.Touches(lens.Flat(), 0.02f, LayerMask.Ground));

        foreach (string part in (string[])[SealRig.Points.MOUTH, SealRig.Points.HEAD, SealRig.Joints.CHEST])
        {
            var sight = new Ray(lens, (Seaside.Joint(seal, part).Position - lens).Normalized());
            if (Physics.Raycast(sight, Vector3.Distance(lens, seal.Position), solid, out RayHit hit))
                Assert.Same(seal.Node, hit.Node);
        }

        foreach (Node joint in seal.Node.FindBelow<ModelInstance>().First().Joints)
        {
            Vector2 seen = seaside.OnScreen(joint.Position);
            Assert.InRange(seen.X, 0.04f, rightEdge - 0.04f);
            Assert.InRange(seen.Y, 0.04f, 0.9f);
        }
    }
}
