namespace Velmo.Window.Tests;

/// <summary>Where the programs under test are.</summary>
internal static class Programs
{
    /// <summary>The folders that the test script has unpacked the Linux and Windows archives into.</summary>
    private const string LinuxPackage = "WINDOW_TESTS_LINUX_PACKAGE";
    private const string WindowsPackage = "WINDOW_TESTS_WINDOWS_PACKAGE";

    /// <summary>The game as players get it, where an archive has been unpacked; otherwise the build's.</summary>
    public static string Game { get; } =
        Unpacked(LinuxPackage, "velmo") ?? Built("Velmo.Desktop", "velmo");

    /// <summary>The Windows game, for Wine; null where no archive has been unpacked.</summary>
    public static string? WindowsGame { get; } = Unpacked(WindowsPackage, "velmo.exe");

    /// <summary>The same host around a game that only reports what reaches it.</summary>
    public static string Probe { get; } = Built("Velmo.Window.Probe", "Velmo.Window.Probe");

    /// <summary>Copies the game and its resources, for a test that damages them or moves them.</summary>
    /// <returns>The copy's program.</returns>
    public static string CopyGameTo(string folder)
    {
        string source = Path.GetDirectoryName(Game)!;
        foreach (string file in Directory.EnumerateFiles(source, "*", SearchOption.AllDirectories))
        {
            string copy = Path.Combine(folder, Path.GetRelativePath(source, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
        return Path.Combine(folder, Path.GetFileName(Game));
    }

    /// <summary>Writes a shell script that starts a program in its place, as a desktop's menu entry may.</summary>
    /// <returns>The script.</returns>
    public static string Script(string path, string command)
    {
        File.WriteAllText(path, $"#!/bin/sh\n{command}\n");
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        return path;
    }

    private static string? Unpacked(string variable, string program) =>
        Environment.GetEnvironmentVariable(variable) is { Length: > 0 } folder ? Path.Combine(folder, program) : null;

    private static string Built(string project, string program)
    {
        var configuration = new DirectoryInfo(AppContext.BaseDirectory);
        return Path.Combine(configuration.Parent!.Parent!.FullName, project, configuration.Name, program);
    }
}
