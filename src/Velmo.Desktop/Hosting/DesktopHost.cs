namespace Velmo.Desktop;

/// <summary>
/// Shows a started <see cref="GameLoop"/> in a window. The program lets it <see cref="Run"/>; a tool ticks the loop
/// itself, on whatever clock it likes, and calls <see cref="Draw"/> or <see cref="CapturePng"/> when it wants a frame.
/// </summary>
public sealed class DesktopHost(SdlWindow window) : IDisposable
{
    // How long work posted from other threads, and a request to stop, may wait while the window is minimised.
    private static readonly TimeSpan IdleInterval = TimeSpan.FromSeconds(0.5);

    private readonly Renderer _renderer = new(window.Graphics);
    private int _trimmedAtCollection;
    private bool _isWarmUpStarted;
    private bool _isMemoryTaken;
    private DriverWarmUp? _warmUp;

    /// <summary>Plays in real time until the game, its window or the token asks to end.</summary>
    public void Run(CancellationToken stop)
    {
        var pacer = new FramePacer();
        while (!GameLoop.IsQuitRequested && !stop.IsCancellationRequested)
        {
            if (GameLoop.IsPaused)
            {
                SdlWindow.WaitForEvent(IdleInterval);
                window.PumpEvents();
                GameLoop.Idle();
                pacer.Restart();
            }
            else
            {
                float seconds = pacer.WaitForFrame();
                window.PumpEvents();
                GameLoop.Tick(seconds);
                Draw();
            }
            GameLoop.SetPaused(window.IsMinimised);
        }
    }

    /// <summary>Draws the game as it stands and shows it.</summary>
    public void Draw()
    {
        WarmUpDriver();
        _renderer.Draw(window.Display);
        window.Present();

        // A full collection means a change of scene, and drawing has just deleted the old scene's meshes and pictures.
        if (_trimmedAtCollection != GC.CollectionCount(GC.MaxGeneration))
            NativeHeap.Trim();
        _trimmedAtCollection = GC.CollectionCount(GC.MaxGeneration);
    }

    /// <summary>
    /// Draws only what the cameras see, without the interface, and shows it: a measure of what the scene alone costs.
    /// </summary>
    public void DrawWorld()
    {
        WarmUpDriver();
        _renderer.Draw(window.Display, withInterface: false);
        window.Present();
    }

    /// <summary>Draws the game as it stands into a picture of the window's size.</summary>
    public byte[] CapturePng()
    {
        WarmUpDriver();
        _renderer.Draw(window.Display);
        return window.Graphics.ReadPng(window.Display.Width, window.Display.Height);
    }

    public void Dispose()
    {
        _warmUp?.Dispose();
        _renderer.Dispose();
    }

    // From the first frame, when the quality has been chosen, the driver readies the next scene's drawing, and the memory
    // that it draws into, on another thread, in a context of its own. Once that is done, the game draws on in that
    // context, where the driver has readied its code, if the world has not yet drawn into a target of its own; else, or
    // if the world is to be drawn before the warm-up is done, with whose programs it draws, the warm-up's context goes.
    private void WarmUpDriver()
    {
        if (!_isWarmUpStarted)
            _warmUp = DriverWarmUp.Start(window, _renderer.PlanWarmUp(window.Display), _renderer);
        _isWarmUpStarted = true;
        if (!_isMemoryTaken && _warmUp?.Made is { } made)
        {
            _renderer.TakeUp(made);
            _isMemoryTaken = true;
        }
        if (_warmUp is null || !_warmUp.IsDone && !Renderer.DrawsWorld)
            return;
        if (_warmUp.IsDone && _renderer.CanMove && window.Adopt(_warmUp.TakeContext()))
            _renderer.RemakeLayouts();
        _warmUp.Dispose();
        _warmUp = null;
    }
}
