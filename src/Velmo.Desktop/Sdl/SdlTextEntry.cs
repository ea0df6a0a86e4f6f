using SDL;
using static SDL.SDL3;

namespace Velmo.Desktop;

/// <summary>The desktop's clipboard and input method.</summary>
internal sealed unsafe class SdlTextEntry(SDL_Window* window, SdlDisplay display) : ITextEntry
{
    private Rect? _caret;

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void Begin(Rect caret)
    {
        // Each of these calls is a message to another process.
        if (caret == _caret)
            return;
        SDL_Rect area = display.ToWindow(caret);
        SDL_SetTextInputArea(window, &area, 0);
        if (_caret is null)
            SDL_StartTextInput(window);
        _caret = caret;
    }

    public void End()
    {
        if (_caret is null)
            return;
        _caret = null;
        SDL_ClearComposition(window);
        SDL_StopTextInput(window);

        // Not every input method reports the end, and until it is known the keys, back included, are withheld.
        Input.Post(new InputEvent(InputKind.Composition));
    }
}
