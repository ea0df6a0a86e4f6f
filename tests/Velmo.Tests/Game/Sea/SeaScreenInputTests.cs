/*
 * Tests how drags, animations and taps on the sea screen act on the camera and on seals. Results
 * are read off the camera's forward vector through Yaw and Elevation, in degrees, rather than from
 * the input's own state. Each test dives first, as the input component lives in the ocean scene.
 */
namespace Velmo.Tests;

public sealed class SeaScreenInputTests : OceanTest
{
    /// <summary>
    /// Flattened first, so looking up or down does not alter it; 0 is along +Z.
    /// </summary>
    private float Yaw => Rotations.SignedAngle(Vector3.UnitZ, Camera.Node.Forward.Flat(), Vector3.UnitY);

    /// <summary>
    /// The arcsine of a unit vector's height: 0 is level, positive looks up.
    /// </summary>
    private float Elevation => MathF.Asin(Camera.Node.Forward.Y) * Maths.RadiansToDegrees;

    [Fact]
    public void ADragTurnsTheViewCalmlyAndStopsShortOfStraightUpAndDown()
    {
        DiveWith(0);
        SeaScreenInput input = Game.Find<SeaScreenInput>();

        Drag(new(400, 0));
        Assert.InRange(Yaw, 30, 45);
        // Three drags push on past the limit, so the view must come to rest exactly there.
        Drag(new(0, 340), times: 3);
        Assert.Equal(input.MaxAngleDegree, Elevation, 0.1f);
        Drag(new(0, -250), times: 4);
        Assert.Equal(input.MinAngleDegree, Elevation, 0.1f);

        // A drag of 400 turns at least 30 degrees, so one that still counted would leave the range
        // below.
        input.SetEnabled(false);
        Drag(new(400, 0));
        Assert.InRange(Yaw, 30, 45);
    }

    [Fact]
    public void AnAnimatedTurnEndsOnItsTargetWithinTheLimits()
    {
        DiveWith(0);
        SeaScreenInput input = Game.Find<SeaScreenInput>();
        int ends = 0;

        // The second turn starts from the end of the first. Sideways, 1 + (-1 - π/2) leaves -π/2,
        // which Yaw reads as 90 degrees. Upwards, -3 radians is about -172 degrees and is held at
        // the minimum.
        input.StartRotateAnimation(
            1, 0, 1, () => input.StartAdditiveRotateAnimation(-1 - MathF.PI / 2, -3, 1, () => ends++));
        Game.Run(3);
        Assert.Equal(1, ends);
        Assert.Equal(90, Yaw, 0.1f);
        Assert.Equal(input.MinAngleDegree, Elevation, 0.1f);
    }

    [Fact]
    public void ATapReportsTheNearestSwimmerAndADragNone()
    {
        IReadOnlyList<SeaUnit> seals = DiveWith(2);
        List<SeaUnit> tapped = [];
        Game.Find<SeaScreenInput>().OnUnitClicked += tapped.Add;
        // Both seals lie on the ray through the middle of the screen, at depths 7 and 3, so only
        // depth decides between them.
        seals[0].Node.Position = Camera.ScreenToWorld(Screen.Size / 2, 7);
        seals[1].Node.Position = Camera.ScreenToWorld(Screen.Size / 2, 3);

        // This drag ends on top of the seals; had it counted as a tap, the list would hold two
        // entries.
        Game.Drag(Screen.Size / 2 - new Vector2(30, 0), Screen.Size / 2, frames: 3);
        Game.Tap(Screen.Size / 2);
        Assert.Equal([seals[1]], tapped);
    }

    private void Drag(Vector2 by, int times = 1)
    {
        for (int i = 0; i < times; i++)
            Game.Drag(Screen.Size / 2, Screen.Size / 2 + by);
        Game.Run(1);
    }
}
