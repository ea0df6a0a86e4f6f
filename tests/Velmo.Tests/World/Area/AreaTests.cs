/*
 * Loads area templates into a headless game and checks with rays, overlaps and mesh vertices that
 * ground, walls, props and spawn places agree. The constructor defines the area resources and
 * hangs a sun and a background manager under the scene root; the game itself comes from a field
 * initialiser, so it exists before that. Enter instantiates an area and hands it to the background
 * manager, after which the static physics queries probe the result. The light test passes a
 * hand-made area to the same manager and reads the sun.
 */
namespace Velmo.Tests;

public sealed class AreaTests : IDisposable
{
    private static readonly Vector3 Arrival = new(0, 0, -4.5f);
    private static readonly int Barriers = LayerMask.Obstacle | LayerMask.WorldLimit;

    private readonly HeadlessGame _game = new();
    private readonly Sun _sun;
    private readonly BackgroundViewManager _background;

    public AreaTests()
    {
        AreaResources.Define();
        _sun = Scenes.Root.AddChild(new Node()).Add(new Sun());
        _background = Scenes.Root.AddChild(new Node()).Add(new BackgroundViewManager(_sun));
    }

    public static TheoryData<int> AreaIds => [0, 1, 2, 3];

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("0")]
    [InlineData("1")]
    [InlineData("2")]
    [InlineData("3")]
    [InlineData("tutorial")]
    public void SealsAndTheGimmickAppearInViewOnFreeGround(string id)
    {
        // "tutorial" does not parse as a number, so it has no master row to look up and counts as
        // holding one seal; it then needs three spawn points.
        int capacity = int.TryParse(id, out int number) ? MasterData.AreaMaster.Find(number)!.MaxUnit : 1;
        AreaSetting area = Enter(id);
        Vector3[] spawns = [.. area.SpawnPoints.Select(point => point.Node.Position)];
        Vector3[] gimmicks = [.. area.GimmickLocations.Select(location => location.Position)];

        Assert.True(spawns.Length >= capacity + 2);
        Assert.NotEmpty(gimmicks);
        Assert.All(spawns.Concat(gimmicks), place =>
        {
            // The angle is unsigned, so places may lie up to 35 degrees to either side of straight
            // ahead, seen from Arrival.
            Assert.InRange(Rotations.Angle(Vector3.UnitZ, place - Arrival), 0, 35);
            Assert.True(HasGround(place));
            Assert.False(Physics.Touches(place, 0.4f, LayerMask.Obstacle));
            // The single match is the place itself. A gimmick enters the list through Append; a
            // spawn is already there and Distinct drops its second copy. A second match would be
            // another spawn closer than 1.8.
            Assert.Single(spawns.Append(place).Distinct(), other => Vector3.Distance(place, other) < 1.8f);
        });
        Assert.All(area.SpawnPoints, point => Assert.False(Physics.Touches(point.SamplePoint(), 0.8f, Barriers)));
    }

    [Theory]
    [MemberData(nameof(AreaIds))]
    public void TheGroundEndsAtAnUnbrokenWallWithNothingInTheWay(int id)
    {
        Enter($"{id}");

        Assert.All(Outline(), edge =>
        {
            // The area is centred on the origin, so a wall point's own direction leads outwards.
            // Ground 0.05 inside and none 0.05 outside pins the ground's edge to the wall.
            Vector3 outwards = edge.Normalized();
            Assert.True(HasGround(edge - outwards * 0.05f));
            Assert.False(HasGround(edge + outwards * 0.05f));
            Assert.False(Physics.Touches(edge - outwards * 0.5f, 0.1f, LayerMask.Obstacle),
                $"A prop juts in at {edge}.");
        });
    }

    [Theory]
    [MemberData(nameof(AreaIds))]
    public void NothingStandsWhereTheFeedingCameraCanSwing(int id)
    {
        const float SWING = 2;
        Enter($"{id}");
        Vector3[] outline = Outline();

        // Reads the visible mesh, not colliders: a prop without a collider would still fill the
        // picture. Vertices are brought into model space before their height is compared.
        IEnumerable<Vector3> atCameraHeight = Resources.Load<Model>($"Models/Area/area_{id}").Nodes
            .Where(node => node.Mesh is not null)
            .SelectMany(node => node.Mesh!.Positions.Select(point => Vector3.Transform(point, node.ToModel)))
            .Where(point => point.Y is > 0.7f and < 1.3f);

        Assert.DoesNotContain(
            atCameraHeight, point => outline.Any(edge => Vector3.Distance(edge, point.Flat()) < SWING));
    }

    [Theory]
    [InlineData(new int[0], 0)]
    [InlineData(new[] { 1 }, 1)]
    [InlineData(new[] { 2 }, 2)]
    public void TheLightIsOneThatTheAreaAllows(int[] allowed, int expected)
    {
        // Starts from a light other than the expected one, 1 for 0 and 0 for 2, so the check
        // cannot pass on a setting left unchanged.
        _background.LoadLightSetting((expected + 1) % 3);

        _background.Initialize(new AreaSetting
        {
            GroundTemplate = Resources.LoadTemplate<AreaSetting>(AreaResources.TUTORIAL_AREA).Prototype.GroundTemplate,
            AvailableLightIds = allowed,
            SpawnPoints = [],
            GimmickLocations = [],
        });

        LightSetting setting = Resources.LoadAsset<LightSetting>($"DataAssets/LightSetting/light_setting_{expected}");
        Assert.Equal((setting.SkyBox, setting.LightColor, setting.LightIntensity),
            (_sun.Sky, _sun.Color, _sun.Intensity));
    }

    private AreaSetting Enter(string id)
    {
        AreaSetting area = Resources.LoadTemplate<AreaSetting>(ResourcePath.AREA_SETTING_ROOT + id).Instantiate();
        _background.Initialize(area);
        return area;
    }

    /// <summary>
    /// The ray runs from 1 above the place to 1 below it, and a hit counts within 0.002 of height
    /// zero. A surface 0.01 high is therefore not ground.
    /// </summary>
    private static bool HasGround(Vector3 place) =>
        Physics.Raycast(new Ray(place + Vector3.UnitY, -Vector3.UnitY), 2, LayerMask.Ground, out RayHit hit)
        && MathF.Abs(hit.Point.Y) < 0.002f;

    /// <summary>The foot of the wall, every other degree round from the middle.</summary>
    private static Vector3[] Outline() => [.. Enumerable.Range(0, 180).Select(step =>
    {
        // Step 45 looks along 90 degrees. A ray that finds no wall within 10 fails the assertion,
        // which is how a gap in the wall shows up.
        var ray = new Ray(Vector3.UnitY, Rotations.Yaw(2 * step).Rotate(Vector3.UnitZ));
        Assert.True(Physics.Raycast(ray, 10, LayerMask.WorldLimit, out RayHit hit));
        return hit.Point.Flat();
    })];
}
