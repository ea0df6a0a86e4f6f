namespace Velmo.Engine;

/// <summary>The keys that mean something besides the text that they type.</summary>
public enum Key
{
    None,
    Escape,
    Enter,
    Tab,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    A,
    C,
    V,
    X,
}

[Flags]
public enum KeyModifiers
{
    None = 0,
    Shift = 1,

    /// <summary>Control, or Command on macOS.</summary>
    Shortcut = 2,
}
