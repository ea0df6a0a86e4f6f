/*
 * Tests how layers enter and leave the canvas stack, and where taps and the back key go meanwhile.
 * The tests push layers onto the stack of a TestScene, run the game through the open and close
 * animations, and compare the callbacks recorded in _log with the expected order. A layer leaves
 * the stack as soon as it closes, but its object lives on until the close animation ends, which is
 * why many tests wait for IsDestroyed.
 */
namespace Velmo.Tests;

public sealed class CanvasStackTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the game exists before the scene is shown in
    /// it.
    /// </summary>
    private readonly HeadlessGame _game = new();
    private readonly List<string> _log = [];
    private readonly TestScene _scene = TestScene.Show();

    private CanvasStack Stack => _scene.CanvasStack;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void OrdersBuildOnTheTopLayerAndAreNeverRenumbered()
    {
        StackableCanvas Push(int offset = 0) =>
            Stack.Push(Ui.Canvas(0).Node.Add(new StackableCanvas { SortOrderOffset = offset }));

        StackableCanvas[] layers = [Push(), Push(), Push(offset: 5)];
        // A layer takes the top order plus 10 plus its own offset: 20 + 10 + 5 = 35. Removing the
        // lowest layer changes nothing for the next one, which gets 35 + 10 = 45.
        Assert.Equal([10, 20, 35], layers.Select(layer => layer.SortingOrder));

        Assert.True(Stack.Remove(layers[0]));
        Assert.False(Stack.Remove(layers[0]));
        Assert.Equal(45, Push().SortingOrder);
    }

    [Fact]
    public void AWindowLeavesTheStackAtOnceAndReportsAfterItsCloseAnimation()
    {
        Stack.OnStackPopped = (_, _) => _log.Add("popped");
        BaseWindow<LoggingPresenter, WindowView> window = PushWindow();
        window.Event.OnAfterCloseAnimation = () => _log.Add("owner told");
        _game.Run(0.5f);

        // The corner lies outside the dialog, so this tap closes the window.
        _game.Tap(new Vector2(5, 5));
        Assert.False(Stack.HasCanvas);
        Assert.Equal(["before push", "opened", "invalidated"], _log);

        _game.RunUntil(() => window.IsDestroyed);
        // The presenter hears of the end first, then the owner, then the stack's listener.
        Assert.Equal(["closed", "owner told", "popped"], _log[3..]);
    }

    [Fact]
    public void AWindowClosedInTheFrameOfItsPushStillGoes()
    {
        // No frame runs between push and removal, so the open animation has had no time to play;
        // the stack must not stay marked as animating.
        BaseWindow<LoggingPresenter, WindowView> window = PushWindow();
        window.RemoveFromStack();

        _game.RunUntil(() => window.IsDestroyed);
        Assert.False(Stack.IsCanvasAnimating);
    }

    [Fact]
    public void NothingBelowAClosingLayerCanBeTappedUntilItIsGone()
    {
        _scene.Button.OnClicked = () => _log.Add("tapped");
        Vector2 button = _scene.Button.UiNode.ScreenPosition;
        MessageBox box = _scene.OpenMessageBoxOk("Hello");
        _game.Run(0.5f);

        box.Close();
        // The box has left the stack but is still closing, and must swallow this tap.
        _game.Tap(button);
        Assert.Empty(_log);

        _game.RunUntil(() => box.IsDestroyed);
        _game.Tap(button);
        Assert.Equal(["tapped"], _log);
    }

    /// <summary>
    /// Without a button name the back key is pressed: it cancels if there is a cancel button and
    /// otherwise means OK.
    /// </summary>
    [Theory]
    [InlineData(true, "ui_messagebox_ok", "ok")]
    [InlineData(true, "ui_messagebox_cancel", "cancel")]
    [InlineData(true, null, "cancel")]
    [InlineData(false, null, "ok")]
    public void AMessageBoxGivesOneAnswerAfterClosing(bool withCancel, string? buttonOrElseBack, string answer)
    {
        MessageBox box = withCancel
            ? _scene.OpenMessageBoxOkCancel("Sure?", () => _log.Add("ok"), () => _log.Add("cancel"))
            : _scene.OpenMessageBoxOk("Done.", () => _log.Add("ok"));
        _game.Run(0.5f);

        if (buttonOrElseBack is null)
            _game.Press(Key.Escape);
        else
            _game.Tap(buttonOrElseBack);
        Assert.Empty(_log);

        _game.RunUntil(() => box.IsDestroyed);
        Assert.Equal([answer], _log);
        // The box used up the back key, so the scene must not have seen it.
        Assert.Equal(0, _scene.BackCount);
    }

    [Fact]
    public void TheBackKeyIsDebouncedAndGoesToTheSceneWhileALayerIsOpening()
    {
        _game.Run(0.5f);
        _game.Press(Key.Escape);
        _game.Run(0.2f);
        // Comes 0.2 seconds after the first press and is dropped. The next one comes at least 0.3
        // seconds after the first and counts again; the box is still opening then, so the scene
        // gets it.
        _game.Press(Key.Escape);
        Assert.Equal(1, _scene.BackCount);

        _scene.OpenMessageBoxOk("Opening");
        _game.Run(0.1f);
        _game.Press(Key.Escape);
        Assert.Equal(2, _scene.BackCount);
    }

    private BaseWindow<LoggingPresenter, WindowView> PushWindow()
    {
        Frame frame = Frame.Dialog(300, Theme.Body.Plain("A window"));
        frame.Root.Add(new LoggingPresenter(_log));
        frame.Root.Add(new WindowView { Animator = frame.Animator, InputBlocker = frame.Blocker });
        return Stack.Push(frame.Root.Add(new BaseWindow<LoggingPresenter, WindowView>()));
    }

    /// <summary>
    /// Records the order of its hooks in the test's own list, and answers the back key by leaving
    /// the stack.
    /// </summary>
    private sealed class LoggingPresenter(List<string> log) : WindowPresenter
    {
        public override void OnReceiveBackKeyEvent() => RemoveFromStack();

        public override void OnCanvasEventBeforePushToStack() => log.Add("before push");

        public override void OnCanvasEventOpenAnimationFinished() => log.Add("opened");

        public override void OnCanvasEventInvalidateInput() => log.Add("invalidated");

        public override void OnCanvasEventCloseAnimationFinished() => log.Add("closed");
    }
}
