/*
 * Checks which node gets a pointer's events and in what order. Recorder and Counted write to the
 * log, and the tests compare it with the expected sequence, so an event too many fails as well as
 * a missing one. Taps and moves go through Game, or are posted to Input directly when several must
 * fall within one frame. xUnit makes a new instance for each test, so each starts with an empty
 * log.
 */
namespace Velmo.Tests;

public sealed class PointerTests : UiTest
{
    private static readonly Vector2 Middle = new(640, 360);

    private readonly List<string> _log = [];

    [Fact]
    public void APressBubblesAndCountsEvenWithinOneFrame()
    {
        // The recorder sits on the parent, while the small solid inside is what catches the
        // pointer. Events reach the log by bubbling up, and the tap in the corner, outside the
        // solid, leaves no trace.
        Show(Ui.Overlay(Ui.Solid(Color.Black).Sized(50).Catching()).With(new Recorder(_log)));

        Game.Tap(Vector2.One);
        // Both events wait in the queue before the step, so press and release are handled in the
        // same frame and must still make a click.
        Input.Post(new(InputKind.PointerDown) { Position = Middle });
        Input.Post(new(InputKind.PointerUp) { Position = Middle });
        Game.Step(2);

        Assert.Equal(["down", "potential", "up", "click"], _log);
    }

    [Fact]
    public void WhatWasPressedKeepsTheDragOnceHidden()
    {
        Show(Ui.Solid(Color.Black).Catching().With(new Recorder(_log)).As(out Image pad));
        UiSystem.DragThreshold = 20;

        Game.PointerDown(Middle);
        // 19 is one short of the threshold. The next move, to 25, starts the drag and reports the
        // 6 since the last position, although the node is hidden by then. A drag that has begun
        // ends without a click.
        Game.PointerMove(Middle + new Vector2(0, 19));
        pad.Node.IsActive = false;
        Game.PointerMove(Middle + new Vector2(0, 25));
        Game.PointerUp(Middle + new Vector2(0, 25));

        Assert.Equal(["down", "potential", "begin", "drag 0 by 6", "end", "up"], _log);
    }

    [Fact]
    public void EachFingerHasItsOwnPress()
    {
        Button button = Counted(Ui.Button(Box(100, 100)), "button");
        Show(Ui.Solid(Color.Black).Catching().With(new Recorder(_log)), button);

        Game.PointerDown(new Vector2(50, 50), pointer: 1);
        Game.PointerDown(Middle, pointer: 2);
        Game.PointerMove(new Vector2(50, 90), pointer: 1);
        Game.PointerUp(Middle, pointer: 2);

        // Finger 1 drags the background while finger 2 presses and releases the button, and
        // neither disturbs the other. Finger 1 is never lifted, so there is no end or up.
        Assert.Equal(["down", "potential", "begin", "drag 1 by 40", "button"], _log);
        Assert.Equal(ControlState.Normal, button.State);
    }

    [Fact]
    public void AButtonFollowsTheMouseAndClicksOnlyWhenReleasedOverIt()
    {
        Button button = Counted(Ui.Button(Box(100, 100)), "click");
        Show(button);

        Game.PointerMove(Middle);
        Assert.Equal(ControlState.Hovered, button.State);
        Game.PointerDown(Middle);
        Assert.Equal(ControlState.Pressed, button.State);
        // Released away from the button, so this press must not count as a click.
        Game.PointerUp(Vector2.One);
        Assert.Equal(ControlState.Normal, button.State);

        button.Interactable = false;
        Game.Tap(button);
        Assert.Equal(ControlState.Disabled, button.State);
        Assert.Empty(_log);
    }

    [Fact]
    public void TapsGoToTheFrontmostThingThatTakesThem()
    {
        var group = new UiGroup();
        Canvas front = Ui.Canvas(5, Counted(Ui.Button(Ui.Overlay()), "front")).With(group);
        Canvas back = Ui.Canvas(9, Counted(Ui.Button(Ui.Overlay()), "back"));
        // The sorting layer outranks the order, so this canvas lies behind the others despite its
        // 9.
        back.SortingLayer = -1;
        // The button is far larger than its parent. Without the clipping it would cover the middle
        // and take the taps meant for the root.
        UiNode clipped = Box(20, 20).Anchored(Anchor.BottomLeft).Clipped()
            .Containing(Counted(Ui.Button(Box(5000, 5000)), "clipped"));
        Canvas root = Show(front, back, Counted(Ui.Button(Ui.Overlay()), "root"), clipped);

        Game.Tap(Middle);
        // The group still blocks, so this tap reaches nothing: five taps leave four entries. Once
        // BlocksTaps is off too, the tap falls through to the root.
        group.TakesInput = false;
        Game.Tap(Middle);
        group.BlocksTaps = false;
        Game.Tap(Middle);
        Game.Tap(Vector2.One);
        root.ReceivesTaps = false;
        Game.Tap(Middle);

        Assert.Equal(["front", "root", "clipped", "back"], _log);
    }

    [Fact]
    public void ASliderJumpsToAPressOnItsBarButNotOnItsHandle()
    {
        Slider slider = Ui.Slider(Ui.Overlay(), Ui.Solid(Color.Black), Box(40, 40)).Sized(240, 40);
        List<float> changes = [];
        slider.Changed += value => changes.Add(MathF.Round(value, 3));
        // Set after subscribing, yet absent from the expected changes: a value set by code is not
        // reported.
        slider.Value = 0.5f;
        Show(slider);

        // The handle's centre travels from 540 to 740, 200 in all. At 0.5 it covers 620 to 660, so
        // a tap at 655 hits it and changes nothing. One at 690 gives (690 - 540) / 200 = 0.75.
        Game.Tap(Middle + new Vector2(15, 0));
        Game.Tap(Middle + new Vector2(50, 0));
        // Starts on the handle, now centred at 690, and ends far to the left, where the value is
        // held at 0 and the handle at the bar's left end.
        Game.Drag(Middle + new Vector2(50, 0), Vector2.Zero, frames: 1);

        Assert.Equal([0.75f, 0], changes);
        AssertAt(new Rect(520, 340, 40, 40), slider.Handle);
    }

    private Button Counted(Button button, string name)
    {
        button.Clicked += () => _log.Add(name);
        return button;
    }

    /// <summary>
    /// Writes each event to the test's own log. Drags include the pointer's id and vertical
    /// movement, which tells fingers apart and shows where the movement is counted from.
    /// </summary>
    private sealed class Recorder(List<string> log) : Component, IPressHandler, IDragHandler
    {
        public void OnPointerDown(PointerEvent pointer) => log.Add("down");

        public void OnPointerUp(PointerEvent pointer) => log.Add("up");

        public void OnPointerClick(PointerEvent pointer) => log.Add("click");

        public void OnPotentialDrag(PointerEvent pointer) => log.Add("potential");

        public void OnBeginDrag(PointerEvent pointer) => log.Add("begin");

        public void OnDrag(PointerEvent pointer) => log.Add($"drag {pointer.Id} by {pointer.Delta.Y}");

        public void OnEndDrag(PointerEvent pointer) => log.Add("end");
    }
}
