/*
 * Tests the easing curves, the spherical coordinates and the distance and angle helpers against
 * worked values and against the symmetries they must keep. The easing families are found by
 * reflection, so one theory covers them with a single known value each.
 */
using static Velmo.Easing;

namespace Velmo.Tests;

public sealed class MathematicsTests
{
    [Theory]
    [InlineData(typeof(Quadratic), 0.0625f)]
    [InlineData(typeof(Cubic), 0.015625f)]
    [InlineData(typeof(Quartic), 0.003906f)]
    [InlineData(typeof(Sine), 0.076120f)]
    [InlineData(typeof(Circle), 0.031754f)]
    [InlineData(typeof(Exponential), 0.005524f)]
    [InlineData(typeof(Elastic), -0.005104f)]
    [InlineData(typeof(Back), -0.161152f)]
    [InlineData(typeof(Bounce), 0.041136f)]
    public void EachFamilyRunsFromZeroToOneAndMirrorsItself(Type family, float inAtAQuarter)
    {
        // A family must offer static In, Out and InOut methods that take and return a float; a
        // missing one fails here.
        Func<float, float> Curve(string name) => family.GetMethod(name)!.CreateDelegate<Func<float, float>>();
        Func<float, float> easeIn = Curve("In"), easeOut = Curve("Out"), inOut = Curve("InOut");

        Assert.Equal(inAtAQuarter, easeIn(0.25f), 1e-5f);
        Assert.Equal(0, easeIn(0), 1e-5f);
        Assert.Equal(1, easeIn(1), 1e-5f);
        // 1/16 is exact in binary, so the loop does reach 1. For Quadratic at 0.25, Out is 1 -
        // 0.75² = 0.4375 and InOut(0.125) is 0.0625 / 2 = 0.03125.
        for (float t = 0; t <= 1; t += 1 / 16f)
        {
            Assert.Equal(1 - easeIn(1 - t), easeOut(t), 1e-5f);
            Assert.Equal(easeIn(t) / 2, inOut(t / 2), 1e-5f);
            Assert.Equal(1 - inOut(1 - t), inOut(t), 1e-5f);
        }
    }

    /// <summary>
    /// These are the points where Out reaches 1 and one arc meets the next; a wrong constant in
    /// either arc would show as a jump.
    /// </summary>
    [Fact]
    public void ABounceTouchesTheGroundWithoutJumping() => Assert.All([4 / 11f, 8 / 11f, 0.9f], t =>
    {
        Assert.Equal(1, Bounce.Out(t - 1e-5f), 1e-3f);
        Assert.Equal(1, Bounce.Out(t + 1e-5f), 1e-3f);
    });

    [Theory]
    [InlineData(2, 0.5f, 1)]
    [InlineData(3, -1, -2.5f)]
    [InlineData(1, 0, 0)]
    public void SphericalCoordinatesGoBothWays(float radius, float elevation, float polar)
    {
        Vector3 point = MathUtility.ToCartesian(new SphericalCoordinates(radius, elevation, polar));
        // A positive polar angle leads towards negative X.
        Assert.Equal(-Math.Sign(polar), Math.Sign(point.X));

        SphericalCoordinates back = MathUtility.ToSpherical(point);
        Assert.Equal(radius, back.Radius, 1e-4f);
        Assert.Equal(elevation, back.Elevation, 1e-4f);
        Assert.Equal(polar, back.Polar, 1e-4f);
    }

    [Fact]
    public void ARadiusIncludesItsEdgeAndXZIgnoresHeight()
    {
        // On the ground the distance is √(9 + 16) = 5, just on the edge. With height its square is
        // 25 + 144 = 169, just above the limit of 168.
        Vector3 point = new(3, 12, 4);
        Assert.True(MathUtility.IsInsideRadiusXZByRadius(default, point, 5));
        Assert.False(MathUtility.IsInsideRadiusBySquaredRadius(default, point, 168, out float squared));
        Assert.Equal((169, 5), (squared, MathUtility.CalcDistanceXZ(default, point)));
        // One turn at most is added or taken off, so 800 gives 440, and 360 stays as it is.
        Assert.Equal([440, -10, 360], new float[] { 800, -370, 360 }.Select(MathUtility.NormalizeDegree));
    }
}
