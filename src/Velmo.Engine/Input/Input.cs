using System.Runtime.InteropServices;

namespace Velmo.Engine;

/// <summary>What the player does in this frame. The host posts events; the next frame takes them up.</summary>
public static class Input
{
    private static readonly Queue<InputEvent> Posted = [];
    private static readonly List<InputEvent> Current = [];
    private static readonly List<int> PressedPointers = [];
    private static readonly List<Vector2> StrokePoints = [];
    private static bool _isComposing;

    static Input() => ProcessState.OnReset(() =>
    {
        Posted.Clear();
        Current.Clear();
        PressedPointers.Clear();
        StrokePoints.Clear();
        (_isComposing, TouchCount, PointerPosition, KeyGrab) = (false, 0, default, null);
    });

    public static ReadOnlySpan<InputEvent> Events => CollectionsMarshal.AsSpan(Current);

    /// <summary>The fingers on the screen, those that lift in this frame included. A pressed mouse is one.</summary>
    public static int TouchCount { get; private set; }

    public static bool IsPointerPressed => PressedPointers.Count > 0;

    /// <summary>Where the first finger, or else the mouse, is or last was.</summary>
    public static Vector2 PointerPosition { get; private set; }

    /// <summary>Every point at which the first finger, or the mouse, was down or let go in this frame.</summary>
    public static ReadOnlySpan<Vector2> Stroke => CollectionsMarshal.AsSpan(StrokePoints);

    /// <summary>While set, keys go here and the game sees none: for something that covers all of it.</summary>
    public static Action<Key>? KeyGrab { get; set; }

    public static void Post(InputEvent input) => Posted.Enqueue(input);

    /// <summary>Whether a key went down in this frame.</summary>
    public static bool WasPressed(Key key)
    {
        foreach (InputEvent input in Events)
        {
            if (input is { Kind: InputKind.Key, IsRepeat: false } && input.Key == key)
                return true;
        }
        return false;
    }

    internal static void BeginFrame()
    {
        Current.Clear();
        StrokePoints.Clear();
        if (IsPointerPressed)
            StrokePoints.Add(PointerPosition);
        TouchCount = PressedPointers.Count;

        // A frame takes one press or release at most, so that code which polls sees even the quickest tap.
        bool hasEdge = false;
        bool wasComposing = _isComposing;
        while (Posted.TryPeek(out InputEvent input))
        {
            bool isEdge = input.Kind is InputKind.PointerDown or InputKind.PointerUp;
            if (isEdge && hasEdge)
                break;
            hasEdge |= isEdge;
            Posted.Dequeue();

            // Keys during a composition belong to the input method, also the one that has just ended it.
            wasComposing |= _isComposing;
            if (input.Kind == InputKind.Key && wasComposing)
                continue;
            if (input.Kind == InputKind.Key && KeyGrab is { } grab)
            {
                if (!input.IsRepeat)
                    grab(input.Key);
                continue;
            }
            Track(input);
            Current.Add(input);
        }
    }

    private static void Track(InputEvent input)
    {
        if (input.Kind == InputKind.PointerDown && !PressedPointers.Contains(input.PointerId))
        {
            PressedPointers.Add(input.PointerId);
            TouchCount++;
        }

        bool hasPosition = input.Kind is InputKind.PointerDown or InputKind.PointerMove or InputKind.PointerUp;
        if (hasPosition && (PressedPointers.Count == 0 || PressedPointers[0] == input.PointerId))
        {
            PointerPosition = input.Position;
            if (IsPointerPressed)
                StrokePoints.Add(input.Position);
        }

        if (input.Kind == InputKind.PointerUp)
            PressedPointers.Remove(input.PointerId);
        else if (input.Kind is InputKind.Composition or InputKind.Text)
            _isComposing = input is { Kind: InputKind.Composition, Text.Length: > 0 };
    }
}
