using System.Text;
using SDL;
using static SDL.SDL_Keycode;

namespace Velmo.Desktop;

/// <summary>Passes on keys, typed text and the input method's unfinished text.</summary>
internal static class SdlKeyboard
{
    private static readonly SDL_Keymod ShortcutKeys =
        OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;

    /// <summary>For a field without an input method: printable keys are posted as text as well.</summary>
    public static bool TypesKeys { get; set; }

    public static void OnKey(in SDL_KeyboardEvent pressed)
    {
        Key key = Translate(pressed.key);
        KeyModifiers modifiers = Translate(pressed.mod);
        if (key != Key.None)
            Input.Post(new(InputKind.Key) { Key = key, Modifiers = modifiers, IsRepeat = pressed.repeat });
        if (TypesKeys && modifiers != KeyModifiers.Shortcut && Printable(pressed) is { } typed)
            Input.Post(new InputEvent(InputKind.Text) { Text = typed });
    }

    public static void OnText(SDL_TextInputEvent typed) =>
        Input.Post(new InputEvent(InputKind.Text) { Text = typed.GetText() ?? "" });

    public static void OnComposition(SDL_TextEditingEvent editing)
    {
        // SDL counts in code points, and gives -1 where the input method names no place. From the caret on, the input
        // method may mark the part that it is converting.
        string text = editing.GetText() ?? "";
        int caret = editing.start < 0 ? text.Length : Utf16Length(text.EnumerateRunes().Take(editing.start));
        int segment = editing is { start: >= 0, length: > 0 }
            ? Utf16Length(text.EnumerateRunes().Skip(editing.start).Take(editing.length))
            : 0;
        Input.Post(new InputEvent(InputKind.Composition) { Text = text, Caret = caret, SegmentLength = segment });
    }

    private static int Utf16Length(IEnumerable<Rune> runes) => runes.Sum(rune => rune.Utf16SequenceLength);

    // The keyboard layout's character for the key with Shift or Caps Lock, as far as it is plain ASCII.
    private static unsafe string? Printable(in SDL_KeyboardEvent pressed)
    {
        SDL_Keymod shifts = pressed.mod & (SDL_Keymod.SDL_KMOD_SHIFT | SDL_Keymod.SDL_KMOD_CAPS);
        uint character = (uint)SDL3.SDL_GetKeyFromScancode(pressed.scancode, shifts, false);
        return character is >= 0x21 and < 0x7F ? ((char)character).ToString() : null;
    }

    private static KeyModifiers Translate(SDL_Keymod held)
    {
        // Windows reports AltGr, which types letters on many layouts, as Control with Alt.
        bool isShortcut = (held & ShortcutKeys) != 0 && (held & SDL_Keymod.SDL_KMOD_ALT) == 0;
        return (isShortcut ? KeyModifiers.Shortcut : KeyModifiers.None)
            | ((held & SDL_Keymod.SDL_KMOD_SHIFT) != 0 ? KeyModifiers.Shift : KeyModifiers.None);
    }

    private static Key Translate(SDL_Keycode key) => key switch
    {
        SDLK_ESCAPE or SDLK_AC_BACK => Key.Escape,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_TAB => Key.Tab,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_A => Key.A,
        SDLK_C => Key.C,
        SDLK_V => Key.V,
        SDLK_X => Key.X,
        _ => Key.None,
    };
}
