using System.Collections.Concurrent;

namespace Velmo.Engine;

/// <summary>Brings work from other threads, and the continuations of tasks, to the start of the next frame.</summary>
public static class MainThread
{
    private static Context _context = new();
    private static SynchronizationContext? _replaced;

    /// <summary>Safe to call from any thread.</summary>
    public static void Post(Action work) => _context.Post(static state => ((Action)state!)(), work);

    internal static void Install()
    {
        // A new queue, so that stragglers from an earlier run in this process never reach this one.
        _context = new Context();
        _replaced = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(_context);
    }

    internal static void Uninstall() => SynchronizationContext.SetSynchronizationContext(_replaced);

    internal static void RunPosted()
    {
        // Only what is there now: work that posts itself again must not hold up the frame.
        for (int left = _context.Posted.Count;
             left > 0 && _context.Posted.TryDequeue(out (SendOrPostCallback Callback, object? State) work);
             left--)
            work.Callback(work.State);
    }

    private sealed class Context : SynchronizationContext
    {
        public ConcurrentQueue<(SendOrPostCallback Callback, object? State)> Posted { get; } = [];

        public override void Post(SendOrPostCallback callback, object? state) => Posted.Enqueue((callback, state));

        public override SynchronizationContext CreateCopy() => this;
    }
}
