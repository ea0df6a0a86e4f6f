namespace Velmo.Desktop;

/// <summary>
/// Where the input method's own bus listens. The daemon writes its address to a file for each X display, and writes
/// it anew each time that it starts, so the file is read again for every connection.
/// </summary>
internal static class IbusAddress
{
    private const string AddressKey = "IBUS_ADDRESS=";
    private static readonly string[] MachineIdFiles = ["/var/lib/dbus/machine-id", "/etc/machine-id"];

    /// <summary>The addresses worth a try, best first: the variable's, then the file's.</summary>
    /// <param name="variable">Reads the environment.</param>
    /// <param name="readFile">The file's text; null where there is none.</param>
    public static IEnumerable<string> Candidates(Func<string, string?> variable, Func<string, string?> readFile)
    {
        // Set by whoever started the daemon, and so out of date once it has been restarted.
        if (variable("IBUS_ADDRESS") is { Length: > 0 } given)
            yield return given;
        if (FilePath(variable, readFile) is { } path && readFile(path) is { } text && FromFile(text) is { } written)
            yield return written;
    }

    public static IEnumerable<string> Candidates() => Candidates(Environment.GetEnvironmentVariable, ReadOrNull);

    internal static string? FilePath(Func<string, string?> variable, Func<string, string?> readFile)
    {
        if (variable("IBUS_ADDRESS_FILE") is { Length: > 0 } chosen)
            return chosen;
        string? machine = MachineIdFiles.Select(readFile).FirstOrDefault(id => id is not null)?.Trim();
        if (string.IsNullOrEmpty(machine) || variable("DISPLAY") is not { Length: > 0 } display)
            return null;

        // ":1.0" is "unix-1", and "host:1.0" is "host-1".
        int colon = display.LastIndexOf(':');
        string host = colon > 0 ? display[..colon] : "unix";
        string number = colon < 0 ? display : display[(colon + 1)..].Split('.')[0];
        string config = variable("XDG_CONFIG_HOME") is { Length: > 0 } own
            ? own
            : Path.Combine(variable("HOME") ?? "", ".config");
        return Path.Combine(config, "ibus", "bus", $"{machine}-{host}-{number}");
    }

    internal static string? FromFile(string text) => text.Split('\n')
        .Select(line => line.Trim())
        .Where(line => line.StartsWith(AddressKey, StringComparison.Ordinal) && line.Length > AddressKey.Length)
        .Select(line => line[AddressKey.Length..])
        .FirstOrDefault();

    private static string? ReadOrNull(string path)
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
