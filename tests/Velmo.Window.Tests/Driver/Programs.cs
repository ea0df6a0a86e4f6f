namespace Velmo.Window.Tests;

/// <summary>Where the build has put the programs under test.</summary>
internal static class Programs
{
    public static string Game { get; } = Built("Velmo.Desktop", "velmo");

    /// <summary>The same host around a game that only reports what reaches it.</summary>
    public static string Probe { get; } = Built("Velmo.Window.Probe", "Velmo.Window.Probe");

    /// <summary>Copies the game and its resources, for a test that damages them.</summary>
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

    private static string Built(string project, string program)
    {
        var configuration = new DirectoryInfo(AppContext.BaseDirectory);
        return Path.Combine(configuration.Parent!.Parent!.FullName, project, configuration.Name, program);
    }
}
