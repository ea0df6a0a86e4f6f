/*
 * Plays the game with weighted random moves. Move looks at what is showing and picks one move,
 * which notes itself in the journal and posts its events through Send. Send mostly runs a frame
 * after an event, but sometimes leaves it to share the next one. Linger fills the time between
 * moves, and LetGo ends whatever UseAFinger left pressed.
 */
namespace Velmo.Harness;

/// <summary>Random pointer input. Most of it is aimed, or it would never get past the first window.</summary>
internal sealed partial class Hands(HeadlessGame game, Dice dice, Journal journal)
{
    /// <summary>
    /// Pointers 1 to 3 belong to UseAFinger. TapTwoAtOnce uses 4 for its second finger, so it does
    /// not lift one that is held.
    /// </summary>
    private const int Fingers = 3;

    /// <summary>
    /// Where each finger that is down was last put, by pointer number, so that it can be lifted
    /// there.
    /// </summary>
    private readonly Dictionary<int, Vector2> _held = [];

    // Slow machines matter as much as quick ones: at ten frames a second, far more happens within one frame.
    private readonly float _frameTime = dice.Pick(1 / 144f, 1 / 60f, 1 / 30f, 1 / 20f, 0.1f, 0.5f);

    /// <summary>
    /// Rolled anew at each reading, so two uses in one line give two points, and always for the
    /// present screen size.
    /// </summary>
    private Vector2 Anywhere => dice.Within(Rect.Between(default, Screen.Size));

    /// <summary>
    /// Weights shift with the situation. A move of weight 0 cannot be drawn, because Dice.Do takes
    /// the first move that brings its count below zero. Feed, DrawChain and EnterMigrationCode
    /// depend on that, since they take their window or board for granted.
    /// </summary>
    public void Move()
    {
        bool isHome = Scenes.Root.Name == SceneName.HOME && Sight.Top is null;
        bool isFeeding = Sight.Top is FeedingWindow;
        bool isPlaying = Sight.Board is not null && Sight.Top is null;
        dice.Do(
            (isPlaying ? 3 : isFeeding ? 20 : 40, TapLiveControl),
            (isHome ? 40 : 1, TapCreature),
            (isFeeding ? 25 : 0, Feed),
            (isPlaying ? 90 : 0, DrawChain),
            (UserData.Instance.Tutorial.IsFinished ? 1 : 40, DoTheSensibleThing),
            (4, () => Tap(Anywhere, "anything")),
            (4, TapAnyControl),
            (3, TapTwoAtOnce),
            (3, TapWithAKey),
            (3, Hammer),
            (8, Drag),
            (_held.Count > 0 ? 25 : 3, UseAFinger),
            (2, TurnWheel),
            (4, () => Press(Key.Escape)),
            (game.TextEntry.IsTyping ? 50 : 1, UseKeyboard),
            (Sight.Top is DeviceMigrationCodeInputDialog ? 30 : 0, EnterMigrationCode));
    }

    /// <summary>The time until the next input: often none, mostly enough for a window to open.</summary>
    public void Linger()
    {
        // Two of the nine choices are zero and run no frame.
        float seconds = dice.Pick(0, 0, 0.05f, 0.15f, 0.22f, 0.3f, 0.4f, 0.4f, Sight.IsCurtainShowing ? 1.5f : 0.6f);
        // Long waits go by in coarse steps, and only about the last 0.3 seconds in finer ones.
        for (; seconds > 0.3f; seconds -= 0.1f)
            game.Step(1, 0.1f);
        // The finer step follows the frame time within limits. At 1/144 it becomes 1/30, so 0.15
        // seconds take 4.5 steps, rounded up to 5.
        float step = Math.Clamp(_frameTime, 1 / 30f, 0.1f);
        game.Step((int)MathF.Ceiling(seconds / step), step);
    }

    /// <summary>Lifts every finger, and ends what the input method had begun.</summary>
    public void LetGo()
    {
        foreach ((int finger, Vector2 at) in _held)
            game.PointerUp(at, finger);
        _held.Clear();
        game.Compose("");
    }

    private void TapLiveControl() => TapOneOf(Sight.LiveControls);

    private void TapAnyControl() => TapOneOf(Sight.AllControls);

    private void TapOneOf(List<Control> controls)
    {
        // An empty list has nothing to pick from, so the tap goes anywhere. A slider is tapped at
        // a random spot, since that gives it different values.
        Control? control = controls.Count > 0 ? dice.Pick(controls) : null;
        if (control is null)
            Tap(Anywhere, "anything");
        else if (control is Slider)
            Tap(dice.Within(control.UiNode.ScreenRect), "a slider");
        else
            Tap(control.UiNode.ScreenPosition, Sight.Describe(control));
    }

    private void TapCreature()
    {
        // Without a creature in sight, a level stroke from the middle turns the view, which may
        // bring one into it.
        if (Sight.Creatures is [_, ..] creatures)
            Tap(dice.Pick(creatures), "a creature");
        else
            Stroke("look round", Screen.Size / 2, Screen.Size * new Vector2(dice.Between(0, 1), 0.5f));
    }

    private void Tap(Vector2 at, string what)
    {
        journal.Note($"tap {what} at {at:0}");
        Point(InputKind.PointerDown, at);
        Point(InputKind.PointerUp, at);
    }

    private void TapTwoAtOnce()
    {
        Vector2[] points = [Aim(), Aim()];
        journal.Note($"tap {points[0]:0} and {points[1]:0} at once");
        // Both fingers go down before either is lifted, so the two presses overlap.
        foreach (InputKind kind in (InputKind[])[InputKind.PointerDown, InputKind.PointerUp])
        {
            Point(kind, points[0]);
            Point(kind, points[1], Fingers + 1);
        }
    }

    // The key comes in the very frame of the release.
    private void TapWithAKey()
    {
        (Vector2 at, Key key) = (Aim(), dice.Pick(Key.Escape, Key.Escape, Key.Enter));
        journal.Note($"tap {at:0} and press {key} at once");
        Point(InputKind.PointerDown, at);
        // Posted directly, because Send might run a frame between the release and the key.
        Input.Post(new InputEvent(InputKind.PointerUp) { Position = at });
        Send(new InputEvent(InputKind.Key) { Key = key });
    }

    /// <summary>The same place and the back key again and again, through every opening and closing.</summary>
    private void Hammer()
    {
        // Aimed once, so the blows keep falling on the same spot even after the window there has
        // changed. There are 2 to 9 of them, each followed by 0 to 2 frames.
        Vector2 at = Aim();
        for (int blows = 2 + dice.Below(8); blows > 0; blows--)
        {
            dice.Do((3, () => Tap(at, "again")), (1, TapLiveControl), (2, () => Press(Key.Escape)));
            game.Step(dice.Below(3), 0.06f);
        }
    }

    private void Feed()
    {
        SafeButton food = ((FeedingWindow)Sight.Top!).View.FoodButton;
        // With a fish in hand, or a button that does not respond, the stroke throws or pets.
        // Otherwise the tap takes a fish first.
        if (GameService.FeedManager.ExistActiveFood() || !food.Interactable)
            Stroke("throw or stroke", Screen.Size / 2, Anywhere);
        else
            Tap(food.UiNode.ScreenPosition, "the fish");
    }

    private void DrawChain() =>
        Stroke("link", [.. ChainPlayer.Casual.Choose(Sight.Board!).Select(HeadlessGame.ScreenPointOf)]);

    private void DoTheSensibleThing()
    {
        journal.Note("do the sensible thing");
        new SensiblePlayer(game).TakeStep();
    }

    // A mouse that is held may leave the window.
    private void Drag() => Stroke("drag", Aim(), Anywhere, Anywhere * 1.4f - Screen.Size * 0.2f);

    /// <summary>
    /// Needs at least one point. With just one, the pointer goes down and up in the same place;
    /// with more, the last serves both as a move and as the release.
    /// </summary>
    private void Stroke(string what, params Vector2[] points)
    {
        journal.Note($"{what} from {points[0]:0} to {points[^1]:0}");
        Point(InputKind.PointerDown, points[0]);
        foreach (Vector2 point in points[1..])
            Point(InputKind.PointerMove, point);
        Point(InputKind.PointerUp, points[^1]);
    }

    /// <summary>Puts a finger down and leaves it there, or moves or lifts one that is down.</summary>
    private void UseAFinger()
    {
        // While fingers are held, four times in five one of them is chosen. Otherwise it is any of
        // 1 to 3, which may also turn out to be held.
        int finger = _held.Count > 0 && !dice.OneIn(5) ? dice.Pick([.. _held.Keys]) : 1 + dice.Below(Fingers);
        // Remove tells whether the finger was down and takes it out at once. One that was not goes
        // down; one that was moves once in three times, and is otherwise lifted where it last was.
        InputKind kind = !_held.Remove(finger, out Vector2 at) ? InputKind.PointerDown
            : dice.OneIn(3) ? InputKind.PointerMove
            : InputKind.PointerUp;
        // A finger that stays down is entered again with its new place.
        if (kind != InputKind.PointerUp)
            _held[finger] = at = Aim();
        journal.Note($"{kind} of finger {finger} at {at:0}");
        Point(kind, at, finger);
    }

    private void TurnWheel()
    {
        var turn = new InputEvent(InputKind.Wheel) { Position = Aim(), Scroll = new(0, dice.Between(-12, 12)) };
        journal.Note($"wheel by {turn.Scroll.Y:0.0} at {turn.Position:0}");
        Send(turn);
    }

    /// <summary>
    /// Every mark has the same chance, so with nine controls and creatures a wholly random point
    /// comes up once in ten. That point also keeps the list from ever being empty.
    /// </summary>
    private Vector2 Aim()
    {
        List<Vector2> marks =
        [
            Anywhere,
            .. Sight.LiveControls.Select(control => control.UiNode.ScreenPosition),
            .. Scenes.Root.FindBelow<VirtualPad>().Select(pad => dice.Within(pad.UiNode.ScreenRect)),
            .. Sight.Creatures,
        ];
        return dice.Pick(marks);
    }

    private void Point(InputKind kind, Vector2 at, int pointer = InputEvent.Mouse) =>
        Send(new InputEvent(kind) { Position = at, PointerId = pointer });

    // Now and then the next event arrives before the next frame.
    private void Send(InputEvent input)
    {
        // An event left without a frame waits in the queue until a later input or Linger runs one.
        Input.Post(input);
        if (!dice.OneIn(5))
            game.Step(1, _frameTime);
    }
}
