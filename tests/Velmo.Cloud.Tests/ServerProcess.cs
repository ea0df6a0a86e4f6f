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
        _process = Start(
            "--Urls=http://127.0.0.1:0", $"--DatabaseFile={databaseFile}",
            "--Logging:LogLevel:Default=Trace", "--Logging:LogLevel:Microsoft.AspNetCore=Trace");
        _process.OutputDataReceived += (_, line) => Read(line.Data);
        _process.BeginOutputReadLine();
    }

    /// <summary>Runs the program to its end, or until it starts to listen, when it is killed.</summary>
    /// <returns>Its exit code, and what it wrote to its standard error.</returns>
    public static (int Code, string Errors) Run(params string[] arguments)
    {
        using Process process = Start(arguments);
        Task<string> errors = process.StandardError.ReadToEndAsync();
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (line.Contains(LISTENING))
                process.Kill();
        }
        process.WaitForExit();
        return (process.ExitCode, errors.Result);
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

    private static Process Start(params string[] arguments) => Process.Start(
        new ProcessStartInfo("dotnet", [typeof(CloudServer).Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;

    private void Read(string? line)
    {
        _log.AppendLine(line);
        if (line == null)
            _url.TrySetException(new InvalidOperationException($"The server ended:\n{_log}"));
        else if (line.Split(LISTENING) is [_, var url])
            _url.TrySetResult(url);
    }
}
