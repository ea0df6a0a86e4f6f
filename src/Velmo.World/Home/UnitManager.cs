namespace Velmo;

/// <summary>The seals that stand in the home area.</summary>
public sealed class UnitManager : Component
{
    private const float PROBE_HEIGHT = 10;
    private const float PROBE_LENGTH = 100;

    // How far a grown seal reaches from its origin, whichever way it is turned.
    private const float REACH = 1.15f;

    private readonly List<UnitView> _units = [];
    private readonly RayHit[] _raycastBuffer = new RayHit[24];
    private AreaSetting? _areaSetting;

    /// <summary>In the order of their creation.</summary>
    public IReadOnlyList<UnitView> Units => _units;

    /// <summary>
    /// Places the area's seals, up to as many as a full area has. A save may hold more; they stay in the record, but
    /// the cost of the world grows with the square of its seals, and thousands would stop it.
    /// </summary>
    public void Initialize(AreaSetting areaSetting)
    {
        _areaSetting = areaSetting;
        foreach (UserUnitData data in UserData.Instance.GetCurrentAreaUnitsShown())
            Add(data);
    }

    public UnitView Add(UserUnitData data)
    {
        UnitView unit = Add(data, FindSpawnPoint(), Rotations.Yaw(Rng.Range(0f, 360f)));

        // At best the middle of the spawn point is known to be free, and a seal is long.
        unit.Movement.JumpToFreeGround();
        return unit;
    }

    /// <summary>A kind or skin without a template is shown as the first adult; the record stays as it is.</summary>
    public UnitView Add(UserUnitData data, Vector3 position, Quaternion rotation)
    {
        Template<UnitView> template = Resources.FindTemplate<UnitView>(TemplatePath(data.UnitType, data.SkinId))
            ?? Resources.LoadTemplate<UnitView>(TemplatePath(UnitType.Adult, 0));
        UnitView unit = template.Instantiate(Node);
        unit.Initialize(data, position, rotation);
        unit.ChangeIdleState();
        _units.Add(unit);
        return unit;
    }

    public void Remove(UnitView unit)
    {
        _units.Remove(unit);
        unit.Mouth.RemoveFeedIfNeeded();
        unit.Node.Destroy();
    }

    public UnitView? Find(UserUnitData? data) => _units.Find(unit => unit.Data == data);

    /// <summary>The seal after this one, round and round, among those that stand here.</summary>
    public UnitView? FindNext(UnitView current) =>
        _units.IndexOf(current) is >= 0 and var index ? _units[(index + 1) % _units.Count] : null;

    /// <summary>
    /// Near a free spawn point if there is one, else near any; out of the walker's way and whole in the walker's view
    /// if possible. The origin in an area without points.
    /// </summary>
    public Vector3 FindSpawnPoint()
    {
        List<UnitSpawnPoint> points = [.. LinqUtility.Shuffle(_areaSetting?.SpawnPoints ?? [])];
        UnitSpawnPoint? Find(Func<Vector3, float, bool> isSeen) => points.Find(point => IsFree(point)
            && WalkerClearance.IsOpen(point.Node.Position) && isSeen(point.Node.Position, REACH));
        UnitSpawnPoint? point = Find(WalkerClearance.IsInView)
            ?? Find(WalkerClearance.IsClearOfTheSides)
            ?? Find((_, _) => true)
            ?? points.Find(IsFree)
            ?? points.FirstOrDefault();
        return point?.SamplePoint() ?? Vector3.Zero;
    }

    internal static string TemplatePath(UnitType type, int skinId) =>
        string.Format(ResourcePath.UNIT_ROOT, (int)type, skinId);

    private bool IsFree(UnitSpawnPoint point)
    {
        var probe = new Ray(point.Node.Position with { Y = PROBE_HEIGHT }, -Vector3.UnitY);
        int mask = LayerMask.Unit | LayerMask.Ground | LayerMask.Obstacle;
        int count = Physics.Raycast(probe, PROBE_LENGTH, mask, _raycastBuffer);
        return _raycastBuffer.Take(count).All(hit => hit.Node.Layer == Layer.Ground);
    }
}
