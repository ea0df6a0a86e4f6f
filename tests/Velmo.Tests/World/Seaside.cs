/*
 * Sets up the home world inside a headless game, so that tests can place seals, touch them and
 * feed them. The constructor prepares the player's data, defines and loads a scene, and only then
 * initializes the world's service. Touches reach the player through a relay on the canvas and
 * through the pad. A close-up goes from Approach or Visit to TakeFish and ends with Leave, and
 * these share the visited seal and the feeding input. The static members work on the global
 * GameService and the loaded scene, so a test may discard the instance but must have built one.
 */
namespace Velmo.Tests;

/// <summary>
/// The home world with its two touch areas, but none of the screens. It plays the feeding window's part.
/// </summary>
internal sealed class Seaside
{
    private readonly HeadlessGame _game;
    private UiNode _canvas = null!;
    private UnitView? _visited;

    /// <param name="seals">Every third is a baby.</param>
    public Seaside(HeadlessGame game, int area = 0, int seals = 0)
    {
        _game = game;
        UserAreaData home = game.LoadPlayerAfterTutorial().GetCurrentArea();
        // Counts from zero: of seven seals, numbers 2 and 5 are babies. The records have to be in
        // the area before the service is initialized below.
        for (int i = 0; i < seals; i++)
            home.AddUnit(i % 3 == 2 ? UnitType.Baby : UnitType.Adult, 0, $"Seal {i}");

        WorldResources.Define();
        // World and the canvas are null until this callback has run, which is why World.Service is
        // first touched after the load and a step.
        Scenes.Define("Seaside", scene =>
        {
            World = HomeWorld.Build(scene);
            UiNode touchArea = Ui.Overlay().With(new EmptyGraphics()).With(new TouchRelay(World.Player));
            _canvas = scene.AddChild(Frame.Scene(touchArea, Frame.Safe(Pad.Anchored(Anchor.BottomLeft))));
            Pad.OnUpdateInput = World.Player.UpdatedVirtualPad;
        });
        Scenes.Load("Seaside");
        game.Step();
        World.Service.Initialize(area);
        // Subscribed after the service is initialized, so Tapped and Eaten hold nothing from
        // before.
        GameService.EventDispatcher.OnUnitClicked += Tapped.Add;
        GameService.EventDispatcher.OnFeedEaten += _ => Eaten++;
        game.Step();
    }

    public HomeWorld World { get; private set; } = null!;

    public VirtualPad Pad { get; } = VirtualPad.Create();

    public FeedingScreenInput Input { get; private set; } = null!;

    public List<UnitView> Tapped { get; } = [];

    public int Eaten { get; private set; }

    public Camera Camera => World.WorldCamera;

    public Node Walker => World.Player.Node;

    public static IReadOnlyList<UnitView> Seals => GameService.UnitManager.Units;

    /// <summary>
    /// Hands a new record straight to the unit manager; this method does not enter it in the
    /// player's area.
    /// </summary>
    public static UnitView Place(float x, float z, float yaw = 180, UnitType type = UnitType.Adult) =>
        GameService.UnitManager.Add(new UserUnitData(type, 0, "Mochi", 0), new Vector3(x, 0, z), Rotations.Yaw(yaw));

    public static Node Rock(float x, float z, float width, float depth)
    {
        Node rock = Scenes.Root.AddChild(new Node("Rock") { Layer = Layer.Obstacle, LocalPosition = new(x, 0, z) });
        return rock.Add(new Collider(ColliderShape.Box(new Vector3(width, 3, depth)))).Node;
    }

    public static Node Joint(UnitView seal, string name) => seal.Node.FindBelow<ModelInstance>().First().Joint(name);

    public static IEnumerable<Node> Joints(UnitView seal) => seal.Node.FindBelow<ModelInstance>().First().Joints;

    /// <summary>
    /// Something must be playing, as a null Current throws here.
    /// </summary>
    public static string Clip(UnitView seal) => seal.Node.Get<ClipPlayer>().Current!.Transition.Clip.Name;

    /// <summary>Begins a close-up, without waiting for it.</summary>
    public void Approach(UnitView seal)
    {
        _visited = seal;
        Input = FeedingScreenInput.Create();
        _canvas.AddChild(Input.Node);
        Input.Initialize(seal);
        GameService.FeedManager.RepositionFeedPlane(seal);
        // The feed camera goes first, because its viewpoint is what the seal then turns to.
        // Petting is the state that follows the turn.
        GameService.CameraController.ActivateFeedCamera(seal.Node);
        seal.ChangeRotateState(
            seal.StateCache.GetOrCreatePetting(seal), GameService.CameraController.FeedViewpoint, Rng.Range(1, 20));
    }

    /// <summary>
    /// Takes at least one second, even if petting begins sooner, and at most about four.
    /// </summary>
    public void Visit(UnitView seal)
    {
        Approach(seal);
        _game.Run(1);
        _game.RunUntil(() => seal.CurrentState is UnitStatePetting, within: 3);
    }

    public FoodView TakeFish()
    {
        FoodView fish = GameService.FeedManager.SpawnFeed();
        Input.ChangeFeedMode();
        // A seal that is already in the feed state is left in it, so a second fish does not enter
        // the state anew. Approach must have come before, since it sets both the seal and Input.
        if (_visited!.CurrentState is not UnitStateFeed)
            _visited.ChangeState(_visited.StateCache.GetOrCreateFeed(_visited));
        return fish;
    }

    /// <summary>
    /// Needs an earlier Approach. Input and the visited seal keep their old values afterwards,
    /// until the next Approach replaces them.
    /// </summary>
    public void Leave()
    {
        GameService.FeedManager.DeleteActiveFeed();
        GameService.CameraController.ActivateDefaultCamera();
        _visited!.ChangeIdleState();
        Input.Node.Destroy();
        _game.Step();
    }

    /// <summary>From (0, 0) at the lower left of the screen to (1, 1).</summary>
    public Vector2 OnScreen(Vector3 point) => Camera.WorldToScreen(point) / Screen.Size;

    private sealed class TouchRelay(IScreenInput input) : Component, IPressHandler, IDragHandler
    {
        public void OnPointerUp(PointerEvent pointer) => input.OnPointerUp(pointer);

        public void OnBeginDrag(PointerEvent pointer) => input.OnBeginDrag(pointer);

        public void OnDrag(PointerEvent pointer) => input.OnDrag(pointer);

        public void OnEndDrag(PointerEvent pointer) => input.OnEndDrag(pointer);
    }
}
