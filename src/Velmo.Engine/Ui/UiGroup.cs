namespace Velmo.Engine;

/// <summary>Settings for a node and everything under it.</summary>
public sealed class UiGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When off, controls ignore the player but keep their look.</summary>
    public bool TakesInput { get; set; } = true;

    /// <summary>When off, taps go through to what lies behind.</summary>
    public bool BlocksTaps { get; set; } = true;
}
