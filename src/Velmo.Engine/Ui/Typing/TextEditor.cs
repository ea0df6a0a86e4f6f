using System.Globalization;
using System.Text;

namespace Velmo.Engine;

/// <summary>
/// A text being edited. The caret moves by whole characters as a reader sees them, so it never splits one.
/// </summary>
internal sealed class TextEditor
{
    public string Value { get; private set; } = "";

    public int Caret { get; private set; }

    /// <summary>Where the selection began; the caret is its other end.</summary>
    public int Mark { get; private set; }

    public int Start => Math.Min(Caret, Mark);

    public int End => Math.Max(Caret, Mark);

    public string Selection => Value[Start..End];

    public void Reset(string value) => (Value, Caret, Mark) = (value, value.Length, value.Length);

    public void Select(int mark, int caret) => (Mark, Caret) = (CharacterStart(mark), CharacterStart(caret));

    public void MoveTo(int index, bool selects) => Select(selects ? Mark : index, index);

    public void SelectWord()
    {
        (int start, int end) = (Caret, Caret);
        while (start > 0 && char.IsLetterOrDigit(Value[start - 1]))
            start--;
        while (end < Value.Length && char.IsLetterOrDigit(Value[end]))
            end++;
        Select(start, end);
    }

    public int Before(int index) => CharacterStart(index - 1);

    public int After(int index) => index + StringInfo.GetNextTextElementLength(Value, index);

    /// <summary>Removes the selection, or when there is none, everything between the caret and an index.</summary>
    public void Delete(int index)
    {
        if (Caret == Mark)
            Mark = index;
        Replace("");
    }

    /// <summary>
    /// Replaces the selection with those characters that are accepted. When none is, nothing changes.
    /// </summary>
    public void Insert(string text, Func<string, Rune, bool>? accepts)
    {
        string accepted = accepts is null ? text : Filter(text, accepts);
        if (accepted.Length > 0)
            Replace(accepted);
    }

    private string Filter(string text, Func<string, Rune, bool> accepts)
    {
        string draft = Value.Remove(Start, End - Start);
        int at = Start;
        foreach (Rune character in text.EnumerateRunes())
        {
            if (accepts(draft, character))
                (draft, at) = (draft.Insert(at, character.ToString()), at + character.Utf16SequenceLength);
        }
        return draft[Start..at];
    }

    private void Replace(string text)
    {
        Value = Value[..Start] + text + Value[End..];
        Caret = Mark = Start + text.Length;
    }

    private int CharacterStart(int index)
    {
        int start = 0;
        while (start < Value.Length && After(start) <= index)
            start = After(start);
        return start;
    }
}
