/*
 * Turns one key press into a call on the editor, asking the view where lines begin and end, since
 * wrapping is known only there. Redrawing and raising Changed are left to the input field, which
 * compares the text before and after.
 */
namespace Velmo.Engine;

/// <summary>The keys that move the caret, select, delete, copy and cut.</summary>
internal static class EditingKeys
{
    public static void Apply(InputEvent input, TextEditor editor, InputFieldView view)
    {
        bool selects = input.Modifiers.HasFlag(KeyModifiers.Shift);
        bool isShortcut = input.Modifiers.HasFlag(KeyModifiers.Shortcut);
        bool hasSelection = editor.Start != editor.End;
        switch (input.Key)
        {
            case Key.Backspace:
                // With a selection, Delete removes that and ignores the index.
                editor.Delete(editor.Before(editor.Caret));
                break;
            case Key.Delete:
                editor.Delete(editor.After(editor.Caret));
                break;
            case Key.Left:
                // Without Shift, a selection collapses to its left end instead of the caret moving
                // on by a character.
                editor.MoveTo(hasSelection && !selects ? editor.Start : editor.Before(editor.Caret), selects);
                break;
            case Key.Right:
                editor.MoveTo(hasSelection && !selects ? editor.End : editor.After(editor.Caret), selects);
                break;
            case Key.Up or Key.Down:
                // Above the first line this gives 0, below the last the text's length.
                editor.MoveTo(view.IndexLinesAway(editor.Caret, input.Key == Key.Up ? -1 : 1), selects);
                break;
            case Key.Home:
                editor.MoveTo(isShortcut ? 0 : view.LineAround(editor.Caret).Start, selects);
                break;
            case Key.End:
                editor.MoveTo(isShortcut ? editor.Value.Length : view.LineAround(editor.Caret).End, selects);
                break;
            case Key.A when isShortcut:
                editor.Select(0, editor.Value.Length);
                break;
            // The guard covers both keys, so without a selection the clipboard keeps what it has.
            case Key.C or Key.X when isShortcut && hasSelection:
                Device.Current.TextEntry.Clipboard = editor.Selection;
                if (input.Key == Key.X)
                    editor.Delete(editor.Caret);
                break;
        }
    }
}
