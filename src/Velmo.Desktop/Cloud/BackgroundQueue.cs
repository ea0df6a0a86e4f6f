namespace Velmo.Desktop;

/// <summary>Runs work that nobody waits for, in order and off the main thread. Work that fails is dropped.</summary>
internal sealed class BackgroundQueue
{
    private readonly Lock _turn = new();

    /// <summary>Ends when all the work added so far has.</summary>
    public Task Idle { get; private set; } = Task.CompletedTask;

    public void Add(Func<Task> work)
    {
        lock (_turn)
            Idle = RunAfterAsync(Idle, work);
    }

    private static async Task RunAfterAsync(Task earlier, Func<Task> work)
    {
        await earlier.ConfigureAwait(false);
        await Task.Run(work).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
    }
}
