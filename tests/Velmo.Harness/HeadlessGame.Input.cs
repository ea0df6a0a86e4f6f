namespace Velmo.Harness;

// The player's hands. Positions are screen pixels with y up; every action takes at least a frame.
public sealed partial class HeadlessGame
{
    public void PointerDown(Vector2 at, int pointer = InputEvent.Mouse) => Point(InputKind.PointerDown, at, pointer);

    public void PointerMove(Vector2 to, int pointer = InputEvent.Mouse) => Point(InputKind.PointerMove, to, pointer);

    public void PointerUp(Vector2 at, int pointer = InputEvent.Mouse) => Point(InputKind.PointerUp, at, pointer);

    public void Tap(Vector2 at)
    {
        PointerDown(at);
        PointerUp(at);
    }

    /// <summary>Holds the button for some frames; with none, the press and the release come in the same frame.</summary>
    public void Click(Vector2 at, int heldFrames)
    {
        Input.Post(new(InputKind.PointerDown) { Position = at, PointerId = InputEvent.Mouse });
        Step(heldFrames);
        PointerUp(at);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        PointerDown(from);
        for (int frame = 1; frame <= frames; frame++)
            PointerMove(Vector2.Lerp(from, to, (float)frame / frames));
        PointerUp(to);
    }

    public void Wheel(Vector2 at, float notches) =>
        Send(new(InputKind.Wheel) { Position = at, Scroll = new(0, notches) });

    public void Press(Key key, KeyModifiers modifiers = KeyModifiers.None) =>
        Send(new(InputKind.Key) { Key = key, Modifiers = modifiers });

    public void Type(string text) => Send(new(InputKind.Text) { Text = text });

    /// <summary>Shows an input method's unfinished text; <see cref="Type"/> commits.</summary>
    public void Compose(string text) => Send(new(InputKind.Composition) { Text = text, Caret = text.Length });

    /// <summary>A composition in which the input method is converting the segment from the caret on.</summary>
    public void Compose(string text, int caret, int segmentLength) =>
        Send(new(InputKind.Composition) { Text = text, Caret = caret, SegmentLength = segmentLength });

    private void Point(InputKind kind, Vector2 at, int pointer) =>
        Send(new(kind) { Position = at, PointerId = pointer });

    private void Send(InputEvent input)
    {
        Input.Post(input);
        Step();
    }
}
