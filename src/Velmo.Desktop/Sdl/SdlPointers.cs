/*
 * Turns SDL's mouse, wheel and finger events into input events in the display's coordinates and
 * posts them to Input. The mouse keeps one fixed pointer number, while a finger is numbered when
 * it goes down and looked up by its device and finger IDs until it lifts.
 */
using SDL;
using static SDL.SDL3;

namespace Velmo.Desktop;

/// <summary>Turns the left mouse button into one touch, and the fingers on a touch screen into others.</summary>
internal sealed class SdlPointers(SdlDisplay display)
{
    private readonly Dictionary<(SDL_TouchID, SDL_FingerID), int> _fingers = [];
    /// <summary>
    /// Counts up from the mouse's number, so the first finger gets the next one and a lifted
    /// finger's number is not used again.
    /// </summary>
    private int _lastFinger = InputEvent.Mouse;
    private Vector2 _mouse;
    private bool _isMousePressed;

    public void OnMouseMotion(in SDL_MouseMotionEvent motion)
    {
        _mouse = display.ToScreen(motion.x, motion.y);
        Post(InputKind.PointerMove, InputEvent.Mouse, _mouse);
    }

    public void OnMouseButton(in SDL_MouseButtonEvent button)
    {
        bool isDown = button.down;
        // A release that arrives after LetGoOfMouse has no press left to end, and is dropped here.
        if (button.Button != SDLButton.SDL_BUTTON_LEFT || isDown == _isMousePressed)
            return;
        (_isMousePressed, _mouse) = (isDown, display.ToScreen(button.x, button.y));
        Post(isDown ? InputKind.PointerDown : InputKind.PointerUp, InputEvent.Mouse, _mouse);
    }

    public void OnMouseLeave()
    {
        // A drag may go on outside the window, so a held button keeps the pointer from leaving.
        if (!_isMousePressed)
            Post(InputKind.PointerLeave, InputEvent.Mouse, _mouse);
    }

    /// <summary>
    /// The capture of the mouse ends with the focus, and then its release would go to another window.
    /// </summary>
    public void LetGoOfMouse()
    {
        if (_isMousePressed)
            Post(InputKind.PointerUp, InputEvent.Mouse, _mouse);
        _isMousePressed = false;
    }

    public void OnWheel(in SDL_MouseWheelEvent wheel) => Input.Post(new InputEvent(InputKind.Wheel)
    {
        Position = display.ToScreen(wheel.mouse_x, wheel.mouse_y),
        Scroll = new Vector2(wheel.x, wheel.y),
    });

    public void OnFinger(in SDL_TouchFingerEvent finger)
    {
        // A touchpad reports its fingers too, but it is the mouse that they move.
        if (SDL_GetTouchDeviceType(finger.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return;

        (SDL_TouchID touchID, SDL_FingerID fingerID) key = (finger.touchID, finger.fingerID);
        // SDL gives fractions of the window from its top left, and y is flipped to count upwards:
        // 0.25 at a height of 800 becomes 600.
        var position = new Vector2(finger.x * display.Width, (1 - finger.y) * display.Height);
        if (finger.type == SDL_EventType.SDL_EVENT_FINGER_DOWN)
        {
            // A repeated down keeps the finger's first number and posts nothing, though the
            // counter still moves on.
            if (_fingers.TryAdd(key, ++_lastFinger))
                Post(InputKind.PointerDown, _lastFinger, position);
        }
        else if (finger.type == SDL_EventType.SDL_EVENT_FINGER_MOTION)
        {
            if (_fingers.TryGetValue(key, out int moved))
                Post(InputKind.PointerMove, moved, position);
        }
        else if (_fingers.Remove(key, out int lifted))
        {
            // Any type but down and motion ends the touch, a cancelled one included.
            Post(InputKind.PointerUp, lifted, position);
        }
    }

    private static void Post(InputKind kind, int pointer, Vector2 position) =>
        Input.Post(new InputEvent(kind) { PointerId = pointer, Position = position });
}
