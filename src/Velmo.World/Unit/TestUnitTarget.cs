namespace Velmo;

/// <summary>For debugging: calls a seal to where this node stands.</summary>
public sealed class TestUnitTarget(UnitView target) : Component
{
    public void ChangeTarget() => target.ChangeMoveState(target.StateCache.GetOrCreateIdle(target), Node.Position);
}
