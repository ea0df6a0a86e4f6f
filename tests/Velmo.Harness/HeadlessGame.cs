using System.Runtime.CompilerServices;

namespace Velmo.Harness;

/// <summary>
/// A freshly started engine without a window, on a manual clock and a seeded generator. Frames happen only when the
/// test asks for them. There is one at a time; make it and use it on one thread.
/// </summary>
public sealed partial class HeadlessGame : IDisposable
{
    public const float FrameTime = 1 / 60f;

    /// <param name="files">The disk of an earlier game, to play a restart; otherwise an empty one.</param>
    public HeadlessGame(int seed = 1, string locale = "en", MemoryFileSystem? files = null)
    {
        ProcessState.Reset();
        Rng.Seed(seed);
        Files = files ?? new MemoryFileSystem();
        ConnectStorage();
        InstallServices();
        GameLoop.Start(new Device
        {
            Clock = Clock,
            Display = Display,
            TextEntry = TextEntry,
            ResourceFolder = Path.Combine(AppContext.BaseDirectory, "Resources"),
            Locale = locale,
            AppVersion = "1.0.0",
        });
    }

    /// <summary>After every frame, for whoever keeps watch over a whole game.</summary>
    public event Action? Stepped;

    public ManualClock Clock { get; } = new();

    public FakeDisplay Display { get; } = new();

    public FakeTextEntry TextEntry { get; } = new();

    public void Step(int frames = 1, float frameTime = FrameTime)
    {
        for (int i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(frameTime));
            GameLoop.Tick(frameTime);
            Stepped?.Invoke();
        }
    }

    /// <summary>Plays for some seconds of game time.</summary>
    public void Run(float seconds) => Step((int)MathF.Round(seconds / FrameTime));

    /// <summary>Plays until something holds, and fails if that takes more than the given game time.</summary>
    public void RunUntil(
        Func<bool> condition, float within = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (float waited = 0; !condition(); waited += FrameTime)
        {
            if (waited > within)
                throw new TimeoutException($"Not so after {within} s of game time: {what}");
            Step();
        }
    }

    public void Dispose()
    {
        GameLoop.Stop();
        ProcessState.Reset();
    }
}
