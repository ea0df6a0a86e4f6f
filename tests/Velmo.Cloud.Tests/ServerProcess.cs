using System.Diagnostics;
using System.Text;

namespace Velmo.Cloud.Tests;

/// <summary>The server as a program of its own, logging all it can, so that a test can kill it.</summary>
internal sealed class ServerProcess : IDisposable
{
    private const string LISTENING = "Now listening on: ";

    private readonly Process _process;
    private readonly StringBuilder _log = new();
    private readonly TaskCompletionSource<string> _url = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public ServerProcess(string databaseFile)
    {
        string[] arguments =
        [
            typeof(CloudServer).Assembly.Location, "--Urls=http://127.0.0.1:0", $"--DatabaseFile={databaseFile}",
            "--Logging:LogLevel:Default=Trace", "--Logging:LogLevel:Microsoft.AspNetCore=Trace",
        ];
        _process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        _process.OutputDataReceived += (_, line) => Read(line.Data);
        _process.BeginOutputReadLine();
    }

    public async Task<Caller> ConnectAsync() => new(await _url.Task);

    /// <returns>Everything that the server logged.</returns>
    public string Kill()
    {
        _process.Kill();
        _process.WaitForExit();
        return _log.ToString();
    }

    public void Dispose()
    {
        Kill();
        _process.Dispose();
    }

    private void Read(string? line)
    {
        _log.AppendLine(line);
        if (line == null)
            _url.TrySetException(new InvalidOperationException($"The server ended:\n{_log}"));
        else if (line.Split(LISTENING) is [_, var url])
            _url.TrySetResult(url);
    }
}
