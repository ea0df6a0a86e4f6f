using System.Text;

namespace Velmo.Desktop;

/// <summary>The X keyboard's names for keys, which the input method's bus speaks.</summary>
internal static class KeySymbols
{
    private const uint UnicodeBase = 0x0100_0000;

    /// <summary>A key that the input method hands back for the game to act on, as if it had been pressed.</summary>
    public static InputEvent? ToEvent(uint symbol)
    {
        Key key = symbol switch
        {
            0xff1b => Key.Escape,
            0xff0d or 0xff8d => Key.Enter,
            0xff09 => Key.Tab,
            0xff08 => Key.Backspace,
            0xffff => Key.Delete,
            0xff51 => Key.Left,
            0xff53 => Key.Right,
            0xff52 => Key.Up,
            0xff54 => Key.Down,
            0xff50 => Key.Home,
            0xff57 => Key.End,
            _ => Key.None,
        };
        if (key != Key.None)
            return new InputEvent(InputKind.Key) { Key = key };

        // Latin-1 has its own numbers; every other character is its code point above a base.
        uint character = symbol is >= UnicodeBase and <= UnicodeBase + 0x10ffff ? symbol - UnicodeBase : symbol;
        bool isPrintable = character is (>= 0x20 and < 0x7f) or (>= 0xa0 and < 0x100)
            || (symbol >= UnicodeBase && Rune.IsValid(character) && !Rune.IsControl(new Rune(character)));
        return isPrintable ? new InputEvent(InputKind.Text) { Text = new Rune(character).ToString() } : null;
    }
}
