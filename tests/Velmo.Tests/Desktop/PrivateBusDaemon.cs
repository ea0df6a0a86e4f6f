using System.Diagnostics;

namespace Velmo.Tests;

/// <summary>
/// A real D-Bus daemon of the test's own, in which anybody may own any name. Not the stock session set-up, which would
/// start the machine's real services on demand.
/// </summary>
internal sealed class PrivateBusDaemon : IDisposable
{
    private readonly Process _process;

    /// <param name="name">The socket's name in the folder; its set-up is kept beside it.</param>
    public PrivateBusDaemon(TemporaryFolder folder, string name)
    {
        string config = folder[$"{name}.conf"];
        File.WriteAllText(config, $"""
            <busconfig>
              <listen>unix:path={folder[name]}</listen>
              <policy context="default">
                <allow send_destination="*"/><allow receive_sender="*"/><allow own="*"/>
              </policy>
            </busconfig>
            """);
        string[] arguments = [$"--config-file={config}", "--nofork", "--print-address"];
        _process = Process.Start(new ProcessStartInfo("dbus-daemon", arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        Address = _process.StandardOutput.ReadLine()!;
    }

    public string Address { get; }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }
}
