using static Velmo.UnitAnimation;

namespace Velmo;

/// <summary>A nap on the back.</summary>
public sealed class UnitStateSleepBack(UnitView owner)
    : UnitStateNap(owner, AnimationType.SleepBackStart, AnimationType.SleepBackIdle, AnimationType.SleepBackEnd);
