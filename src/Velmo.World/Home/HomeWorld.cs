namespace Velmo;

/// <summary>
/// Everything of the home scene that stands in 3D, before <see cref="GameService"/> builds an area in it.
/// </summary>
public sealed record HomeWorld(GameService Service, PlayerController Player, Camera WorldCamera)
{
    private const float WALKING_VIEW = 50;
    private const float WALKER_RADIUS = 0.35f;
    private const float WALKER_HEIGHT = 1.6f;

    private static readonly Vector3 Arrival = new(0, 0, -4.5f);

    /// <summary>Starts reading the files that the player's area will need: its ground, seals and accessories.</summary>
    public static void Prefetch(UserData player)
    {
        Resources.Prefetch<Model>(AreaTemplate.ModelPath(player.CurrentAreaIndex));
        IReadOnlyList<UserUnitData> seals = player.GetCurrentArea().Units;
        foreach ((UnitType type, int skinId) in SealFigure.Variants)
        {
            if (seals.Any(seal => seal.UnitType == type && seal.SkinId == skinId))
                SealFigure.Prefetch(type, skinId);
        }

        // Otherwise each is read on the main thread as the area is laid out, in the frame that the curtain waits for.
        foreach (int accessoryId in seals.SelectMany(seal => seal.AllEquipments).Select(worn => worn.AccessoryId)
                     .Distinct())
        {
            if (MasterData.AccessoryMaster.Find(accessoryId) is { } accessory)
                AccessoryTemplates.Prefetch(accessory.Name);
        }

        // The clam is placed only after the tutorial, and only while it has coins to give.
        if (player.Tutorial.IsFinished && player.PlayData.CurrentGimmickStamina(TimeProvider.UnixTimeNow) > 0)
            GimmickTemplate.Prefetch();
    }

    public static HomeWorld Build(Node scene)
    {
        var root = new Node("World");
        Node Child(string name) => root.AddChild(new Node(name));

        PlayerController player = Walker(Child("Walker"), out PriorityCamera walkingCamera);
        CameraController cameras = Cameras(Child("Cameras"), walkingCamera);
        GameService service = root.Add(new GameService(
            cameras,
            Child("Seals").Add(new UnitManager()),
            Feeding(Child("Feeding")),
            Child("Background").Add(new BackgroundViewManager(Child("Sun").Add(new Sun()))),
            Child("Hand")));

        scene.AddChild(root);
        return new HomeWorld(service, player, cameras.WorldCamera);
    }

    private static PlayerController Walker(Node walker, out PriorityCamera camera)
    {
        walker.Position = Arrival;
        Node eye = walker.AddChild(new Node("Eye"));
        Node lookTarget = eye.AddChild(new Node("LookTarget") { LocalPosition = Vector3.UnitZ });
        camera = eye.Add(new PriorityCamera { LookAt = lookTarget, FieldOfView = WALKING_VIEW });
        walker.Add(new WalkerClearance { View = camera });

        ColliderShape shape = ColliderShape.Capsule(WALKER_RADIUS, WALKER_HEIGHT, Vector3.UnitY);
        CharacterMover mover = walker.Add(new CharacterMover
        {
            Body = walker.Add(new Collider(shape, Vector3.UnitY * (WALKER_HEIGHT / 2 - WALKER_RADIUS))),
            GroundMask = LayerMask.Ground,
            ObstacleMask = PlayerController.BLOCKING_MASK,
            StaysOnGround = true,
        });

        // A drag across a window of the usual size turns the view by about 120 degrees.
        return walker.Add(new PlayerController(mover, eye, lookTarget)
        {
            Speed = 1.8f,
            HorizontalRotationSpeed = 3.6f,
            VerticalRotationSpeed = 0.06f,
            Standing = new Posture(EyeY: 1.5f, MinLookY: -0.9f, DefaultLookY: -0.25f, MaxLookY: 0.3f),
        });
    }

    private static CameraController Cameras(Node rig, PriorityCamera walking)
    {
        Node Child(string name) => rig.AddChild(new Node(name));

        Camera world = Child("WorldCamera").Add(new Camera());
        PriorityCamera feed = Child("Feed").Add(new PriorityCamera { BlendTime = 0.9f });
        PriorityCamera equip = Child("Equip").Add(new PriorityCamera { BlendTime = 0.7f });
        PriorityCamera focus = Child("Focus").Add(
            new PriorityCamera { Offset = new Vector3(0, 1.4f, 2.8f), LookOffset = new Vector3(0, 0.35f, 0) });
        rig.Add(new CameraDirector(world, walking, focus, feed, equip) { BlendArch = 0.1f });
        return rig.Add(new CameraController
        {
            DefaultVirtualCamera = walking,
            FocusCamera = focus,
            FeedCamera = feed,
            EquipCamera = equip,
            LookTarget = Child("LookTarget"),
            WorldCamera = world,
            KeepClearZone = Child("KeepClear").Add(new KeepClearZone()),
        });
    }

    private static FeedManager Feeding(Node feeding)
    {
        Node plane = feeding.AddChild(new Node("FeedPlane") { Layer = Layer.FeedPlane });
        plane.Add(new Collider(ColliderShape.Box(new Vector3(8, 8, 0.01f))));

        // Low and to the right, on the way from the feed button, where it leaves the face free.
        Node start = plane.AddChild(new Node("InitialFeedPos") { LocalPosition = new Vector3(0.25f, 0.49f, 0) });
        return feeding.Add(new FeedManager
        {
            FeedPlane = plane.Add(new FeedPlane { InitialFeedPos = start, DistanceFromCamera = 1.25f }),
            FeedRoot = feeding.AddChild(new Node("FeedRoot")),
        });
    }
}
