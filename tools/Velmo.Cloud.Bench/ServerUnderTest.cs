using System.Diagnostics;
using Velmo.Cloud;

namespace Velmo.Cloud.Bench;

/// <summary>The server as its own program, held to the given cores, with a fresh database.</summary>
internal sealed class ServerUnderTest : IDisposable
{
    private const string LISTENING = "Now listening on: ";

    private readonly Process _process;

    private ServerUnderTest(Process process, string url) => (_process, Url) = (process, url);

    public string Url { get; }

    public static async Task<ServerUnderTest> StartAsync(string folder, int[] cores)
    {
        string[] server =
        [
            "dotnet", typeof(CloudServer).Assembly.Location, "--Urls=http://127.0.0.1:0",
            $"--DatabaseFile={Path.Combine(folder, "cloud.db")}", "--Logging:LogLevel:Default=Warning",
            "--Logging:LogLevel:Microsoft.Hosting.Lifetime=Information",
        ];
        var start = new ProcessStartInfo("taskset", ["-c", string.Join(',', cores), .. server])
        {
            RedirectStandardOutput = true,
        };
        Process process = Process.Start(start) ?? throw new InvalidOperationException("taskset did not start.");
        while (await process.StandardOutput.ReadLineAsync() is { } line)
        {
            if (line.Split(LISTENING) is [_, var url])
            {
                _ = process.StandardOutput.ReadToEndAsync();
                return new ServerUnderTest(process, url);
            }
        }
        throw new InvalidOperationException("The server ended before it listened.");
    }

    public void Dispose()
    {
        _process.Kill(entireProcessTree: true);
        _process.WaitForExit();
        _process.Dispose();
    }
}
