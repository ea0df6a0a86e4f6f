using SDL;
using static SDL.SDL3;

namespace Velmo.Desktop;

/// <summary>
/// The desktop's clipboard and input method. A field that does not compose gets no input method at all: SDL's text
/// input stays off, whatever its kind, and the keys type the letters themselves. Where the input method is spoken to
/// over its bus, SDL's text input still turns the keys that it leaves into text.
/// </summary>
internal sealed unsafe class SdlTextEntry(SDL_Window* window, SdlDisplay display, SdlInputMethod? inputMethod)
    : ITextEntry
{
    private Rect? _caret;
    private bool _composes;

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void Begin(Rect caret, bool composes = true)
    {
        // Each of these calls is a message to another process.
        if (caret == _caret && composes == _composes)
            return;
        if (_caret is not null && composes != _composes)
            End();
        (_caret, _composes) = (caret, composes);
        SdlKeyboard.TypesKeys = !composes;
        if (!composes)
            return;
        SDL_Rect area = display.ToWindow(caret);
        SDL_SetTextInputArea(window, &area, 0);
        inputMethod?.Begin(area);
        if (!SDL_TextInputActive(window))
            SDL_StartTextInput(window);
    }

    public void End()
    {
        if (_caret is null)
            return;
        _caret = null;
        SdlKeyboard.TypesKeys = false;
        if (!_composes)
            return;
        inputMethod?.End();
        SDL_ClearComposition(window);
        SDL_StopTextInput(window);

        // Not every input method reports the end, and until it is known the keys, back included, are withheld.
        Input.Post(new InputEvent(InputKind.Composition));
    }
}
