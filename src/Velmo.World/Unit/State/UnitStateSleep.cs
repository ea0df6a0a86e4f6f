using static Velmo.UnitAnimation;

namespace Velmo;

/// <summary>A nap on the belly.</summary>
public sealed class UnitStateSleep(UnitView owner)
    : UnitStateNap(owner, AnimationType.SleepStart, AnimationType.SleepIdle, AnimationType.SleepEnd);
