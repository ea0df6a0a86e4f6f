using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Velmo.Desktop;

/// <summary>Empties SDL's queue into the engine.</summary>
internal sealed unsafe class SdlEvents(SdlDisplay display)
{
    private readonly SdlPointers _pointers = new(display);

    public void Pump()
    {
        // Measured in between, so that positions in the queue are read against the size that they refer to.
        SDL_PumpEvents();
        display.Measure();
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    private void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                GameLoop.RequestQuit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_MINIMIZED:
                _pointers.LetGoOfMouse();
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
