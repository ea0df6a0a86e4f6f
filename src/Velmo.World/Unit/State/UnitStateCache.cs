/*
 * Creates each state object on first request and returns the same one afterwards, so a reference
 * comparison tells states apart. Only the creating call uses its owner argument, so a cache must
 * not be shared between seals. Fields of a state keep their values from one run to the next.
 */
namespace Velmo;

/// <summary>A seal's one object of each kind of state. To ask what a seal is doing, compare with these.</summary>
public sealed class UnitStateCache
{
    private UnitStateIdle? _idle;
    private UnitStateMoveTo? _moveTo;
    private UnitStateRotateTo? _rotateTo;
    private UnitStateFeed? _feed;
    private UnitStateSleep? _sleep;
    private UnitStateSleepBack? _sleepBack;
    private UnitStatePetting? _petting;

    public UnitStateIdle GetOrCreateIdle(UnitView owner) => _idle ??= new(owner);

    public UnitStateMoveTo GetOrCreateMoveTo(UnitView owner) => _moveTo ??= new(owner);

    public UnitStateRotateTo GetOrCreateRotateTo(UnitView owner) => _rotateTo ??= new(owner);

    public UnitStateFeed GetOrCreateFeed(UnitView owner) => _feed ??= new(owner);

    public UnitStateSleep GetOrCreateSleep(UnitView owner) => _sleep ??= new(owner);

    public UnitStateSleepBack GetOrCreateSleepBack(UnitView owner) => _sleepBack ??= new(owner);

    public UnitStatePetting GetOrCreatePetting(UnitView owner) => _petting ??= new(owner);
}
