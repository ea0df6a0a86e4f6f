namespace Velmo.Engine;

public enum InputKind
{
    PointerDown,
    PointerMove,
    PointerUp,

    /// <summary>The mouse has left the window, so it hovers over nothing.</summary>
    PointerLeave,
    Wheel,
    Key,

    /// <summary>Text that was typed or that an input method has committed.</summary>
    Text,

    /// <summary>The input method's unfinished text; empty when the composition has ended.</summary>
    Composition,
}

/// <summary>One thing that the player did. Positions are screen pixels with y up.</summary>
public readonly record struct InputEvent(InputKind Kind)
{
    /// <summary>The pointer id of the mouse. Fingers have others.</summary>
    public const int Mouse = 0;

    public int PointerId { get; init; }

    public Vector2 Position { get; init; }

    /// <summary>Notches of the wheel, positive away from the player.</summary>
    public Vector2 Scroll { get; init; }

    public Key Key { get; init; }

    public KeyModifiers Modifiers { get; init; }

    /// <summary>The key is being held, not pressed anew.</summary>
    public bool IsRepeat { get; init; }

    public string Text { get; init; } = "";

    /// <summary>The caret's place within a composition, in UTF-16 units.</summary>
    public int Caret { get; init; }

    /// <summary>
    /// How much of a composition, from <see cref="Caret"/> on, is the part being converted; 0 where nothing is.
    /// </summary>
    public int SegmentLength { get; init; }
}
