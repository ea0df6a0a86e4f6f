/*
 * Adds typing to the random hands: phrases, unfinished compositions, pasting and single keys, and
 * the entry of a valid migration code. Write and Press note each input before passing it to Send,
 * so one that makes the game fail is already in the journal.
 */
namespace Velmo.Harness;

// The keyboard, the input method and the clipboard.
internal sealed partial class Hands
{
    /// <summary>Text that no font need have glyphs for.</summary>
    public static readonly string[] Exotic = ["🦭", "👩‍👩‍👧", "e\u0301\u0301", "فقمة", "\u202E", "\uFFFD"];

    private static readonly string[] Phrases =
    [
        "a", "Mochi", " ", new('W', 30), "{x}", "{", "\"\\", "<b>", "%s", "one\ntwo\r\n\tthree", "\0",
        "ごま", "海豹のアザラシちゃん、こんにちは。今日もいい天気ですね", new('m', 3000), "\uD83E", .. Exotic,
    ];

    /// <summary>
    /// The weights add up to 17, so a phrase is typed about 5 times in 17.
    /// </summary>
    private void UseKeyboard() => dice.Do(
        (5, () => Write(InputKind.Text, dice.Pick(Phrases))),
        (2, () => Write(InputKind.Composition, dice.Pick("あ", "あざらし", "ごまふあざらしのあかちゃんがうまれました", ""))),
        (2, Paste),
        (2, () => Press(Key.Enter)),
        (6, () => Press(dice.Pick(Enum.GetValues<Key>()), (KeyModifiers)dice.Below(4))));

    private void Paste()
    {
        game.TextEntry.Clipboard = dice.Pick(Phrases);
        Press(Key.V, KeyModifiers.Shortcut);
    }

    private void EnterMigrationCode()
    {
        // Move gives this a weight of zero unless the dialog is on top, so the cast holds.
        var dialog = (DeviceMigrationCodeInputDialog)Sight.Top!;
        (string code, string pass) = DeviceMigrationHelper.ParseBackupCollectionName(FakeCloud.SignInId);
        Tap(dialog.InputCode.UiNode.ScreenPosition, "the code's field");
        foreach (string text in (string[])[code, pass])
        {
            // Selects what the field holds, so that the text replaces it. Only the code's field is
            // tapped; the pass relies on Enter to lead on to its own.
            Press(Key.A, KeyModifiers.Shortcut);
            Write(InputKind.Text, text);
            game.Step();
            Press(Key.Enter);
        }
    }

    private void Write(InputKind kind, string text)
    {
        // Escaped, so that a line break or control character cannot upset the journal's lines.
        journal.Note($"{kind} {Uri.EscapeDataString(text[..Math.Min(text.Length, 8)])}");
        // The caret may stand anywhere from 0 to the length, so empty text gets 0.
        Send(new InputEvent(kind) { Text = text, Caret = dice.Below(text.Length + 1) });
    }

    private void Press(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        journal.Note(modifiers == KeyModifiers.None ? $"press {key}" : $"press {key} with {modifiers}");
        Send(new InputEvent(InputKind.Key) { Key = key, Modifiers = modifiers });
    }
}
