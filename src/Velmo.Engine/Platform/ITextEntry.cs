namespace Velmo.Engine;

/// <summary>The system's side of typing: the clipboard, and the input method or on-screen keyboard.</summary>
public interface ITextEntry
{
    string Clipboard { get; set; }

    /// <summary>Starts or continues typing; candidate lists appear beside the caret, given in screen pixels.</summary>
    /// <param name="composes">False for a code or a number, which the keys type as they are, past any input method.</param>
    void Begin(Rect caret, bool composes = true);

    /// <summary>Stops typing and drops an unfinished composition.</summary>
    void End();
}
