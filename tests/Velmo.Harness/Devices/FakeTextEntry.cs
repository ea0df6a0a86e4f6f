namespace Velmo.Harness;

/// <summary>A private clipboard, and a note of whether the game is taking text.</summary>
public sealed class FakeTextEntry : ITextEntry
{
    public string Clipboard { get; set; } = "";

    public bool IsTyping { get; private set; }

    /// <summary>Where the field last asked for candidates to appear, and whether it takes an input method.</summary>
    public (Rect Caret, bool Composes) Asked { get; private set; }

    public void Begin(Rect caret, bool composes = true) => (IsTyping, Asked) = (true, (caret, composes));

    public void End() => IsTyping = false;
}
