/*
 * Each call of Pump takes in the window's size, then what the input method has ready, then SDL's
 * events one by one through Handle. Handle offers keys to the input method first, and shares out
 * the rest among the pointers, the keyboard and the game loop. One flag is carried from event to
 * event: whether the last key was taken, so that the text following it is dropped.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Velmo.Desktop;

/// <summary>Empties SDL's queue into the engine.</summary>
internal sealed unsafe class SdlEvents(SdlDisplay display, SdlInputMethod? inputMethod)
{
    private readonly SdlPointers _pointers = new(display);

    // The text that SDL makes of a key which the input method has used.
    private bool _isKeyTaken;

    public void Pump()
    {
        // Measured in between, so that positions in the queue are read against the size that they refer to.
        SDL_PumpEvents();
        display.Measure();
        inputMethod?.Deliver();
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
        // Catches what came in while the queue was being emptied, which would otherwise wait for
        // the next pump.
        inputMethod?.Deliver();
    }

    private void Handle(in SDL_Event happened)
    {
        // Returns before the flag is cleared, so several texts in a row after a taken key are all
        // dropped; any other event ends that.
        if (happened.Type == SDL_EVENT_TEXT_INPUT && _isKeyTaken)
            return;
        _isKeyTaken = false;
        if (happened.Type is SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP && inputMethod is not null)
        {
            _isKeyTaken = inputMethod.Takes(happened.key);
            // Comes before the key is passed on, so that text already committed is posted ahead of
            // a key that the game gets.
            inputMethod.Deliver();
            if (_isKeyTaken)
                return;
        }
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                GameLoop.RequestQuit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                inputMethod?.OnFocus(true);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_MINIMIZED:
                _pointers.LetGoOfMouse();
                // Minimizing only lets go of the mouse; the input method goes by the focus events
                // alone.
                if (happened.Type == SDL_EVENT_WINDOW_FOCUS_LOST)
                    inputMethod?.OnFocus(false);
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                _pointers.OnMouseLeave();
                break;
            case SDL_EVENT_MOUSE_MOTION:
                _pointers.OnMouseMotion(happened.motion);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                _pointers.OnMouseButton(happened.button);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                _pointers.OnWheel(happened.wheel);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                _pointers.OnFinger(happened.tfinger);
                break;
            // Only presses go on to the keyboard: a release is offered to the input method above,
            // and has no case here.
            case SDL_EVENT_KEY_DOWN:
                SdlKeyboard.OnKey(happened.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                SdlKeyboard.OnText(happened.text);
                break;
            case SDL_EVENT_TEXT_EDITING:
                SdlKeyboard.OnComposition(happened.edit);
                break;
        }
    }
}
