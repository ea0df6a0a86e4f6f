namespace Velmo;

/// <summary>Switches between the home scene's cameras, and keeps the seal of a close-up in clear view.</summary>
public sealed class CameraController : Component, ILateUpdate
{
    public const int PRIORITY_HIGH = 100;
    public const int PRIORITY_LOW = 10;

    private PriorityCamera? _current;
    private CloseUp? _closeUp;
    private CloseUp? _lastFeed;

    public required PriorityCamera DefaultVirtualCamera { get; init; }

    public required PriorityCamera FocusCamera { get; init; }

    public required PriorityCamera FeedCamera { get; init; }

    public required PriorityCamera EquipCamera { get; init; }

    /// <summary>What the feed camera follows: it stands where the seal does, but does not turn with it.</summary>
    public required Node LookTarget { get; init; }

    public required Camera WorldCamera { get; init; }

    public required KeepClearZone KeepClearZone { get; init; }

    /// <summary>Where the feed camera stands, or is on its way to: the point for the seal to turn to.</summary>
    public Vector3 FeedViewpoint => FeedCamera.Shot.Position;

    /// <summary>No area needs anything of its own so far.</summary>
    public void Initialize(AreaSetting areaSetting) { }

    public void Activate(PriorityCamera nextCamera)
    {
        _current?.Priority = PRIORITY_LOW;
        _current = nextCamera;
        nextCamera.Priority = PRIORITY_HIGH;
        _closeUp = null;
        KeepClearZone.Open();
    }

    public void ActivateDefaultCamera()
    {
        _lastFeed = null;
        Activate(DefaultVirtualCamera);
    }

    public PriorityCamera ActivateFeedCamera(Node lookTarget)
    {
        _lastFeed = PlanFeedCloseUp(lookTarget);
        (LookTarget.Position, LookTarget.Rotation) = (lookTarget.Position, Rotations.Look(_lastFeed.Bearing));
        return Activate(FeedCamera, LookTarget, _lastFeed);
    }

    public PriorityCamera ActivateFocusCamera(Node lookTarget) => Activate(FocusCamera, lookTarget, null);

    public PriorityCamera ActivateEquipCamera(Node lookTarget)
    {
        // The seal may still be turning to the feed camera.
        Vector3 facing = _lastFeed?.Subject == lookTarget ? _lastFeed.Bearing : lookTarget.Forward;
        CloseUp shot = CloseUpPlanner.Plan(lookTarget, Framing.Equip, facing, WorldCamera.Aspect);
        return Activate(EquipCamera, lookTarget, shot);
    }

    /// <summary>
    /// From the world camera's side, or as near to that as there is a clear view. Coming back from the wardrobe it is
    /// the same shot as before, which the seal and the feed plane still face.
    /// </summary>
    public CloseUp PlanFeedCloseUp(Node seal) => _lastFeed?.Subject == seal
        ? _lastFeed
        : CloseUpPlanner.Plan(seal, Framing.Feed, WorldCamera.Node.Position - seal.Position, WorldCamera.Aspect);

    /// <summary>In every frame, since the window may be resized and the seal may turn.</summary>
    public void OnLateUpdate(float deltaTime) => _closeUp?.Aim(_current!, WorldCamera.Aspect);

    protected override void OnWake() => ActivateDefaultCamera();

    private PriorityCamera Activate(PriorityCamera camera, Node target, CloseUp? closeUp)
    {
        camera.Follow = camera.LookAt = target;
        Activate(camera);
        if ((_closeUp = closeUp) is not null)
        {
            _closeUp.Aim(camera, WorldCamera.Aspect);
            KeepClearZone.Close(_closeUp, WorldCamera.Aspect);
        }

        return camera;
    }
}
