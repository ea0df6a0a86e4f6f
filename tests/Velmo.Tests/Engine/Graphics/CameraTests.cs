/*
 * Checks that the camera's conversions between world and screen agree, and that the director
 * chooses and blends shots smoothly. The projection tests compare the camera's own answers with
 * each other and with the matrix used for drawing. The director test changes priorities between
 * steps and watches the camera node, which the director moves as frames pass. A camera is added to
 * each test's scene before the test begins.
 */
namespace Velmo.Tests;

public sealed class CameraTests : IDisposable
{
    private readonly HeadlessGame _game = new();
    private readonly Camera _camera = Scenes.Root.AddChild(new Node()).Add(new Camera());

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheUpperRightOfTheWorldIsTheUpperRightOfTheScreen()
    {
        _camera.FieldOfView = 90;

        Vector2 point = _camera.WorldToScreen(new Vector3(2, 4, 4));

        // At 90 degrees the view reaches as far up as it is deep, so y = 4 at depth 4 is the top
        // edge, 720. One unit there is 90 pixels, so x = 2 lies 180 right of the centre at 640.
        Assert.Equal(0, Vector2.Distance(new Vector2(640 + 180, 720), point), 0.01);
        Assert.True(_camera.DepthOf(new Vector3(0, 0, -1)) < 0);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(false, 0.6f)]
    [InlineData(true, 1)]
    [InlineData(true, 0.6f)]
    public void RaysPointsAndTheDrawnPictureAgree(bool isOrthographic, float viewportHeight)
    {
        (_camera.IsOrthographic, _camera.Viewport) = (isOrthographic, new Rect(0, 0.1f, 1, viewportHeight));
        _camera.Node.SetLocalPose(new Vector3(3, 2, -5), Rotations.Euler(20, -35, 0), Vector3.One);
        var world = new Vector3(0.5f, 0.3f, 1);

        Vector2 screen = _camera.WorldToScreen(world);
        Ray ray = _camera.ScreenToRay(screen);
        // This takes the path of the drawn picture: divided by W, the position runs from -1 to 1
        // across the viewport and is scaled to pixels from its centre.
        Vector4 clip = Vector4.Transform(world, new Desktop.WorldView(_camera).ViewProjection);
        Vector2 drawn = _camera.PixelRect.Center + clip.AsVector2() / clip.W * _camera.PixelRect.Size / 2;

        // The point must lie on the ray through its own pixel, at its distance from the ray's
        // origin.
        Assert.Equal(0, Vector3.Distance(world, ray.At(Vector3.Distance(ray.Origin, world))), 0.001);
        Assert.Equal(0, Vector3.Distance(world, _camera.ScreenToWorld(screen, _camera.DepthOf(world))), 0.001);
        Assert.Equal(0, Vector2.Distance(screen, drawn), 0.05);
        Assert.InRange(clip.Z / clip.W, -1, 1);
    }

    [Fact]
    public void TheFirstShotIsCutToAndAHigherPriorityIsBlendedToWithoutJumpsOrTilt()
    {
        Node target = Scenes.Root.AddChild(new Node { Position = new Vector3(4, 0, 0), Rotation = Rotations.Yaw(90) });
        PriorityCamera walk = Scenes.Root.AddChild(new Node { Position = Vector3.UnitY }).Add(new PriorityCamera());
        PriorityCamera close = Scenes.Root.Add(new PriorityCamera
        {
            Follow = target,
            LookAt = target,
            Offset = new Vector3(0, 2, 2),
            FieldOfView = 30,
            BlendTime = 1,
        });
        CameraDirector director = Scenes.Root.Add(new CameraDirector(_camera, walk, close));
        _game.Step();
        // There is no earlier shot to blend from, so the camera stands at the first one after a
        // single frame.
        Assert.Equal(Vector3.UnitY, _camera.Node.Position);

        // The second change interrupts the first blend.
        foreach ((int priority, int frames) in new[] { (1, 30), (-1, 10), (1, 61) })
        {
            // A blend lasts 60 frames. The first is turned back halfway, the second is interrupted
            // after 10 frames, and the last gets 61 to finish.
            close.Priority = priority;
            for (int frame = 0; frame < frames; frame++)
            {
                Vector3 before = _camera.Node.Position;
                _game.Step();
                // The shots are about 6.1 apart, roughly 0.1 per frame on average, so 0.2 allows
                // easing but no jump.
                Assert.InRange(Vector3.Distance(before, _camera.Node.Position), 0, 0.2f);
                // A level right-hand axis means that the picture does not tilt.
                Assert.Equal(0, _camera.Node.Right.Y, 0.001);
            }
        }

        Assert.False(director.IsBlending);
        Assert.Equal(30, _camera.FieldOfView);
        // The offset turns with the target: (0, 2, 2) at a yaw of 90 becomes (2, 2, 0), added to
        // (4, 0, 0).
        Assert.Equal(0, Vector3.Distance(new Vector3(6, 2, 0), _camera.Node.Position), 0.001);
        Assert.Equal(0, Vector2.Distance(Screen.Size / 2, _camera.WorldToScreen(target.Position)), 0.1);

        close.Priority = walk.Priority;
        _game.Step();
        // With equal priorities the close shot keeps the lead; disabling it hands the lead to the
        // other.
        Assert.Same(close, director.Leader);
        close.Enabled = false;
        _game.Step();
        Assert.Same(walk, director.Leader);
    }

    [Fact]
    public void ABlendTurnsTheShortWayRound()
    {
        var start = new Shot(default, Rotations.Yaw(170), 45);

        Shot middle = Shot.Blend(start, start with { Rotation = Rotations.Yaw(-170) }, 0.5f);

        // From 170 to -170 the short way is 20 degrees through 180. Averaging the angles as
        // numbers would give 0, the opposite direction.
        Assert.Equal(0, Rotations.Angle(Rotations.Yaw(180), middle.Rotation), 0.01);
    }
}
