namespace Velmo;

/// <summary>Marks a collider that catches taps for a seal.</summary>
public sealed class UnitTapCollider : Component
{
    public UnitView? Owner { get; set; }

    public void Initialize(UnitView owner) => Owner = owner;
}
