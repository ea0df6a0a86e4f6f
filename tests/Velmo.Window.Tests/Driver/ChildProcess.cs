using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Velmo.Window.Tests;

internal enum Signal
{
    HangUp = 1,
    Interrupt = 2,
    Kill = 9,
    Terminate = 15,
}

/// <summary>A program started by a test, with its output collected. It does not outlive the test.</summary>
internal sealed class ChildProcess : IDisposable
{
    private readonly Process _process;
    private readonly ConcurrentQueue<string> _output = [];
    private readonly ConcurrentQueue<string> _errors = [];
    private readonly Thread[] _readers;
    private int _linesAwaited;

    /// <param name="variables">Changes to the environment; null removes a variable.</param>
    public ChildProcess(string program, string[] arguments, params IEnumerable<(string Name, string? Value)> variables)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach ((string name, string? value) in variables)
            start.Environment[name] = value;
        _process = Process.Start(start)!;
        _readers = [Collect(_process.StandardOutput, _output), Collect(_process.StandardError, _errors)];
    }

    public int Id => _process.Id;

    public bool HasExited => _process.HasExited;

    public string[] Output => [.. _output];

    public string[] Errors => [.. _errors];

    public void WriteLine(string line) => _process.StandardInput.WriteLine(line);

    public void Send(Signal signal) => Assert.Equal(0, Kill(Id, signal));

    /// <summary>The next line of output that starts so, after the one that was last waited for.</summary>
    public string WaitForLine(string start = "")
    {
        int Find() => Array.FindIndex(Output, _linesAwaited, line => line.StartsWith(start, StringComparison.Ordinal));
        Poll.Until(() => Find() >= 0, ToString, $"the line \"{start}\"");
        _linesAwaited = Find() + 1;
        return Output[_linesAwaited - 1];
    }

    /// <returns>The exit code. The output is complete by then.</returns>
    public int WaitForExit()
    {
        Assert.True(_process.WaitForExit(Poll.Patience), $"The program does not end.\n{this}");
        foreach (Thread reader in _readers)
            reader.Join(Poll.Patience);
        return _process.ExitCode;
    }

    public override string ToString() => string.Join('\n', ["The program has said:", .. Output, .. Errors]);

    public void Dispose()
    {
        if (!HasExited)
            _process.Kill(entireProcessTree: true);
        WaitForExit();
        _process.Dispose();
    }

    // Threads of their own: the tests block those of the pool while they wait for these very lines.
    private static Thread Collect(StreamReader stream, ConcurrentQueue<string> lines)
    {
        var reader = new Thread(() =>
        {
            while (stream.ReadLine() is { } line)
                lines.Enqueue(line);
        });
        reader.IsBackground = true;
        reader.Start();
        return reader;
    }

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Kill(int processId, Signal signal);
}
