namespace Velmo.Harness;

/// <summary>A private clipboard, and a note of whether the game is taking text.</summary>
public sealed class FakeTextEntry : ITextEntry
{
    public string Clipboard { get; set; } = "";

    public bool IsTyping { get; private set; }

    public void Begin(Rect caret) => IsTyping = true;

    public void End() => IsTyping = false;
}
