/*
 * Drives the walker by touch and reads back where it stands, where it looks and which seals it
 * picks. Pointer input from the headless game reaches the pad, the look drag and the picking of
 * seals; two tests bypass the pointer for part of this and set pad, crouch or rotation on the
 * player directly. Distances given in centimetres are turned into pixels through InputUtility, so
 * the limits hold for a finger's real travel.
 */
namespace Velmo.Tests;

public sealed class WalkerTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(0.15f, 0, true)]
    [InlineData(0.23f, 0, false)]
    [InlineData(0.3f, 0, false)]
    [InlineData(1, 1, false)]
    public void ATouchPicksASealOnlyIfItHardlyMoved(float centimeters, float andBack, bool picks)
    {
        var seaside = new Seaside(_game);
        Seaside.Place(0, 0.2f);
        // Both seals stand in line with x 0, so the touch has to choose the nearer one.
        UnitView nearer = Seaside.Place(0, -1.8f);
        Vector2 start = seaside.Camera.WorldToScreen(nearer.Position + new Vector3(0, 0.6f, 0));
        Vector2 At(float distance) => start + Vector2.UnitX * InputUtility.CalcCentimeterToPixels(distance);

        _game.PointerDown(start);
        for (int frame = 1; frame <= 12; frame++)
            _game.PointerMove(At(centimeters * frame / 12));
        // In the row (1, 1) the finger goes out 1 cm and returns to its start. The net distance is
        // 0 and the touch still picks nothing, so the travel on the way counts.
        _game.PointerUp(At(centimeters - andBack));

        Assert.Equal(picks ? [nearer] : [], seaside.Tapped);
    }

    [Fact]
    public void ThePadWalksWhereTheViewPointsAlsoWhileItTurns()
    {
        var seaside = new Seaside(_game);
        Vector2 pad = seaside.Pad.UiNode.ScreenPosition;
        // The pad is held by pointer 1 throughout, while the drag below uses the default pointer.
        _game.PointerDown(pad, pointer: 1);
        _game.PointerMove(pad + new Vector2(0, 250), pointer: 1);
        _game.Run(2);

        // The rotation speed is in degrees per centimetre: at 30, a quarter turn would take 3 cm.
        float quarterTurn = InputUtility.CalcCentimeterToPixels(90 / seaside.World.Player.HorizontalRotationSpeed);
        _game.Drag(new Vector2(250, 500), new Vector2(250 + quarterTurn, 500));
        // After the quarter turn the view points along +X, so half a second at full speed adds
        // half of Speed there.
        Vector3 expected = seaside.Walker.Position + Vector3.UnitX * seaside.World.Player.Speed / 2;
        _game.Run(0.5f);
        Assert.InRange(Vector3.Distance(expected, seaside.Walker.Position), 0, 0.02f);

        _game.PointerUp(pad, pointer: 1);
        Vector3 stopped = seaside.Walker.Position;
        _game.Run(0.5f);
        Assert.Equal(stopped, seaside.Walker.Position);
    }

    [Fact]
    public void TheGazeKeepsWithinItsLimitsAndIgnoresDragsWhileCrouchingDown()
    {
        var seaside = new Seaside(_game);
        // The slope of the gaze, height over distance ahead. It is meaningful while the view has
        // no sideways turn, which holds in this test.
        float Rise() => seaside.Camera.Node.Forward.Y / seaside.Camera.Node.Forward.Z;

        _game.Drag(new Vector2(640, 10), new Vector2(640, 710));
        Assert.Equal(seaside.World.Player.Standing.MaxLookY, Rise(), tolerance: 0.001f);

        seaside.World.Player.ChangeCrouch(true);
        // This drag falls in the crouching movement and must leave no trace: 0.4 s later the view
        // points exactly along +Z, and the earlier upward gaze is gone too.
        _game.Drag(new Vector2(300, 360), new Vector2(900, 360));
        _game.Run(0.4f);
        Assert.Equal(0.5f, seaside.Camera.Node.Position.Y, tolerance: 0.001f);
        Assert.Equal(Vector3.UnitZ, seaside.Camera.Node.Forward);

        _game.Drag(new Vector2(640, 710), new Vector2(640, 10));
        Assert.Equal(seaside.World.Player.Crouched.MinLookY, Rise(), tolerance: 0.001f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheWalkerStaysInTheAreaAndAlwaysGetsBackToItsMiddle(int area)
    {
        var seaside = new Seaside(_game, area, seals: 10);
        Node walker = seaside.Walker;
        // The pad stays fully forward for the whole test, so setting the walker's rotation is
        // enough to steer it.
        seaside.World.Player.UpdatedVirtualPad(Vector2.UnitY);

        for (int heading = 0; heading < 360; heading += 10)
        {
            walker.Rotation = Rotations.Yaw(heading);
            // Six seconds in a straight heading bring the walker up against whatever bounds the
            // area on that side.
            _game.Step(60, frameTime: 0.1f);
            Assert.Equal(0, walker.Position.Y, tolerance: 0.01f);
            Assert.False(Physics.Touches(walker.Position + Vector3.UnitY / 4, 0.3f, PlayerController.BLOCKING_MASK));

            // Aims at the middle again before each frame, as sliding along an obstacle changes the
            // direction. Arrival within 0.5 must take no more than 80 frames, or 8 s.
            for (int frame = 0; walker.Position.Length() > 0.5f; frame++)
            {
                Assert.True(frame < 80, $"Stuck at {walker.Position}.");
                walker.Rotation = Rotations.Look(-walker.Position.Flat());
                _game.Step(1, frameTime: 0.1f);
            }
        }
    }
}
