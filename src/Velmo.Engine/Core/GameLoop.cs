namespace Velmo.Engine;

/// <summary>The order of one frame. Whoever hosts the game decides when frames happen and draws them.</summary>
public static class GameLoop
{
    static GameLoop() => ProcessState.OnReset(() => IsPaused = IsQuitRequested = false);

    public static bool IsPaused { get; private set; }

    public static bool IsQuitRequested { get; private set; }

    /// <summary>Makes the calling thread the main thread, on the given device.</summary>
    public static void Start(Device device)
    {
        Device.Current = device;
        MainThread.Install();
    }

    /// <param name="seconds">The real time since the previous frame.</param>
    public static void Tick(float seconds)
    {
        Time.Advance(seconds);
        Scenes.Update();
        Lifecycle.RunStarts();
        MainThread.RunPosted();
        Input.BeginFrame();
        UiSystem.RouteInput();

        Lifecycle.RunStarts();
        Dynamics.RunSteps();
        Lifecycle.Updates.Call(Time.Delta);
        Routines.Resume();
        Lifecycle.RunStarts();
        Lifecycle.Animations.Call(Time.Delta);
        Lifecycle.LateUpdates.Call(Time.Delta);
        Lifecycle.RunDestructions();
    }

    /// <summary>Stands in for frames while the game is paused: only work posted to the main thread goes on.</summary>
    public static void Idle() => MainThread.RunPosted();

    public static void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;
        IsPaused = paused;
        Lifecycle.Pauses.Call(paused);
    }

    /// <summary>Asks the host to end the program after this frame.</summary>
    public static void RequestQuit() => IsQuitRequested = true;

    /// <summary>
    /// Destroys everything. A host that ends in good order pauses first, since that is when the game saves.
    /// </summary>
    public static void Stop()
    {
        Scenes.UnloadAll();
        MainThread.Uninstall();
    }
}
