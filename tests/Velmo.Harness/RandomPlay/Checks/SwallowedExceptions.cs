using System.Runtime.ExceptionServices;

namespace Velmo.Harness;

/// <summary>Notices exceptions that never reach the frame loop, such as those in a task that nobody awaits.</summary>
internal sealed class SwallowedExceptions : IDisposable
{
    private readonly int _thread = Environment.CurrentManagedThreadId;
    private Exception? _first;

    public SwallowedExceptions() => AppDomain.CurrentDomain.FirstChanceException += OnThrown;

    public void Check()
    {
        if (_first is not null)
            throw new PlayFault($"An exception was swallowed: {_first.Message}", _first);
    }

    public void Dispose() => AppDomain.CurrentDomain.FirstChanceException -= OnThrown;

    // The network is made to fail on purpose.
    private void OnThrown(object? sender, FirstChanceExceptionEventArgs thrown)
    {
        if (Environment.CurrentManagedThreadId == _thread && thrown.Exception is not HttpRequestException)
            _first ??= thrown.Exception;
    }
}
