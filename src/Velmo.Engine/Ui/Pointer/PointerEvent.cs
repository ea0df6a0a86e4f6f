namespace Velmo.Engine;

/// <summary>One finger, or the mouse, from its press to its release. Positions are screen pixels with y up.</summary>
public sealed class PointerEvent
{
    public int Id { get; init; }

    public Vector2 Position { get; set; }

    /// <summary>The movement in this frame.</summary>
    public Vector2 Delta { get; set; }

    public Vector2 PressPosition { get; init; }

    public bool IsDragging { get; internal set; }

    /// <summary>Switch it off at the press to have the drag begin with the first movement.</summary>
    public bool UsesDragThreshold { get; set; } = true;
}
