namespace Velmo.Bench;

/// <param name="Logic">Milliseconds of the main thread's processor time in the game's part, before drawing.</param>
/// <param name="Total">Milliseconds until the picture is in the window.</param>
/// <param name="Main">Milliseconds of the main thread's processor time in the whole frame.</param>
internal readonly record struct FrameCost(double Logic, double Total, double Main, double Bytes);

/// <summary>Plays the real game frame by frame, as fast as it can be drawn.</summary>
internal sealed class Player(DesktopHost host)
{
    private const float FrameTime = 1 / 60f;
    private const float LongestFrame = 0.1f;

    // A full-screen advert fades out in a fifth of a second.
    private const int AdvertFadeFrames = 15;

    /// <summary>Starts the game and hands over once the home scene shows.</summary>
    public static int Play(Action<Player> trial) => DesktopProgram.Run(GameStart.Run, host =>
    {
        Rng.Seed(1);
        var player = new Player(host);
        player.WaitFor(SceneName.HOME);
        trial(player);
    });

    public static T Find<T>() => Scenes.Root.FindBelow<T>().First();

    /// <param name="tap">What the player does in this frame.</param>
    public FrameCost Frame(Action? tap = null, float seconds = FrameTime)
    {
        (long bytes, long start, double busy) =
            (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp(), ThreadClock.Milliseconds);
        tap?.Invoke();
        GameLoop.Tick(seconds);
        double logic = ThreadClock.Milliseconds - busy;
        host.Draw();
        double total = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        double main = ThreadClock.Milliseconds - busy;
        return new FrameCost(logic, total, main, GC.GetAllocatedBytesForCurrentThread() - bytes);
    }

    public FrameCost[] Frames(int count) => [.. Enumerable.Range(0, count).Select(_ => Frame())];

    /// <summary>Draws the same world again, without ticking the game and without its interface.</summary>
    /// <returns>Milliseconds until the picture is in the window.</returns>
    public double BareFrame()
    {
        long start = Stopwatch.GetTimestamp();
        host.DrawWorld();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public void GoTo(string scene)
    {
        SceneTransition.Instance!.TransitionScene(scene);
        WaitFor(scene);
        CloseAdvert();
    }

    /// <summary>
    /// Closes a full-screen advert, as a player would, with the Escape key that it takes for itself: the game shows
    /// them after some windows and on leaving the ocean, and one left open would cover every scene after it.
    /// </summary>
    public void CloseAdvert()
    {
        if (Input.KeyGrab is not { } advert)
            return;
        advert(Key.Escape);
        Frames(AdvertFadeFrames);
    }

    private void WaitFor(string scene)
    {
        while (Scenes.Root.Name != scene || SceneTransition.Instance!.Node.Children.Count > 0)
            Frame(seconds: LongestFrame);
    }
}
