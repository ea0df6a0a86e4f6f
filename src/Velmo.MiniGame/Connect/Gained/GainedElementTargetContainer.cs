/*
 * Creates the counters from the stage's kinds, then reacts to two events. The start of a move
 * sends a pooled copy flying to the matching counter, and the end of a move adds one to it. The
 * two share no state beyond the counters, so the number rises on the end event, whether or not a
 * copy flew.
 */
namespace Kestova.Connect.Game;

/// <summary>A counter for each kind of the stage, and the copies of cleared pieces that fly to them.</summary>
public sealed class GainedElementTargetContainer(
    Template<GainedElementTargetUI> source,
    UiNode elementRoot,
    Template<GainedElementView> moveElementTemplate,
    Node moveElementRoot) : Component
{
    private readonly GainedElementViewPool _pool = new(moveElementTemplate, moveElementRoot);
    private GainedElementTargetUI[] _elements = [];

    /// <summary>
    /// Until this has run there are no counters, and both events pass without effect.
    /// </summary>
    public void Initialize(IReadOnlyList<GridElementInfo> elements) => _elements = [.. elements.Select(info =>
    {
        GainedElementTargetUI counter = source.Instantiate(elementRoot);
        counter.Initialize(info);
        return counter;
    })];

    public void PlayGainedAnimation(GridElementInfo elementInfo, Vector3 startPos)
    {
        // A kind without a counter, or a scene without a main camera, gets no flight. The
        // counter's screen position is turned into a point on the plane z = 0, where the copy
        // flies.
        if (FindCounter(elementInfo) is { } counter && Camera.Main is { } camera)
            _pool.Rent().MoveTo(elementInfo, startPos, camera.ScreenToPlane(counter.ScreenTarget));
    }

    public void OnElementMoveFinished(GridElementInfo elementInfo) => FindCounter(elementInfo)?.AddCount(1);

    protected override void OnEnable()
    {
        GameEvents.OnElementMoveStart += PlayGainedAnimation;
        GameEvents.OnElementMoveEnd += OnElementMoveFinished;
    }

    protected override void OnDisable()
    {
        GameEvents.OnElementMoveStart -= PlayGainedAnimation;
        GameEvents.OnElementMoveEnd -= OnElementMoveFinished;
    }

    private GainedElementTargetUI? FindCounter(GridElementInfo info) =>
        Array.Find(_elements, counter => counter.IsTarget(info));
}
