/*
 * Joins the home scene's services behind static getters, which read the singleton instance and
 * throw when there is none. HomeWorld.Build creates it with its services already made; Initialize
 * then settles on an area and passes it to the camera, the background and the seals. Until that
 * has run, AreaSetting throws as well. The petting hand is made only when first shown, and is then
 * reused.
 */
namespace Velmo;

/// <summary>Builds the home area, and hands out the scene's services.</summary>
/// <param name="handRoot">The parent of the petting hand.</param>
public sealed class GameService(
    CameraController cameraController,
    UnitManager unitManager,
    FeedManager feedManager,
    BackgroundViewManager backgroundViewManager,
    Node handRoot) : SingletonComponent<GameService>
{
    private const int FALLBACK_AREA_ID = 0;

    private readonly CameraController _cameraController = cameraController;
    private readonly UnitManager _unitManager = unitManager;
    private readonly FeedManager _feedManager = feedManager;
    private readonly EventDispatcher _eventDispatcher = new();
    private AreaSetting? _areaSetting;
    private PettingHandView? _hand;

    public static CameraController CameraController => Current._cameraController;

    public static EventDispatcher EventDispatcher => Current._eventDispatcher;

    public static UnitManager UnitManager => Current._unitManager;

    public static FeedManager FeedManager => Current._feedManager;

    public static AreaSetting AreaSetting =>
        Current._areaSetting ?? throw new InvalidOperationException("The area has not been built yet.");

    /// <summary>Null until it is first shown.</summary>
    public static PettingHandView? Hand => Current._hand;

    private static GameService Current =>
        Instance ?? throw new InvalidOperationException("This is not the home scene.");

    /// <summary>An id without a template, which a save from a later version may hold, shows the first area.</summary>
    public void Initialize(int areaId) =>
        Initialize(Resources.FindTemplate<AreaSetting>(ResourcePath.AREA_SETTING_ROOT + areaId)?.Instantiate());

    public void Initialize(AreaSetting? areaSetting)
    {
        // Stored before the services start, so that the static AreaSetting already answers while
        // they initialize. A null argument, as from an id without a template, ends up at area 0.
        _areaSetting = areaSetting
            ?? Resources.LoadTemplate<AreaSetting>(ResourcePath.AREA_SETTING_ROOT + FALLBACK_AREA_ID).Instantiate();
        _cameraController.Initialize(_areaSetting);
        backgroundViewManager.Initialize(_areaSetting);
        _feedManager.Initialize();
        // Adds a seal for each record shown without removing those already there, so a second call
        // would double them.
        _unitManager.Initialize(_areaSetting);
    }

    public PettingHandView ShowHand()
    {
        _hand ??= Resources.LoadTemplate<PettingHandView>(ResourcePath.HAND_VIEW).Instantiate(handRoot);
        _hand.Node.IsActive = true;
        return _hand;
    }

    /// <summary>Parks it at the camera.</summary>
    public void HideHand()
    {
        // The pattern fails for a null hand as well as a destroyed one, so hiding before the first
        // show does nothing.
        if (_hand is not { IsDestroyed: false })
            return;
        _hand.Node.Position = _cameraController.WorldCamera.Node.Position;
        _hand.Node.IsActive = false;
    }
}
