using System.Reflection;
using System.Text.RegularExpressions;

namespace Velmo.Tests;

/// <summary>The text of the game's code and content, for finding the names that it asks for.</summary>
internal static class Sources
{
    private static readonly string Root = typeof(Sources).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(metadata => metadata.Key == "RepositoryRoot").Value!;

    private static readonly string Code = string.Join('\n', Read("src", "*.cs")
        .Where(line => !line.TrimStart().StartsWith("//", StringComparison.Ordinal)));

    public static IEnumerable<string> TextKeys => Read("content/texts", "*.csv")
        .Select(line => Regex.Match(line, "^([a-z0-9_]+),").Groups[1].Value)
        .Where(key => key is not ("" or "key"));

    public static IEnumerable<string> Atlases =>
        Directory.GetDirectories(Path.Combine(Root, "content/art")).Select(folder => Path.GetFileName(folder));

    /// <summary>What the pattern's first group captures, anywhere in the code.</summary>
    public static HashSet<string> Find(string pattern) =>
        [.. Regex.Matches(Code, pattern).Select(match => match.Groups[1].Value)];

    private static IEnumerable<string> Read(string folder, string files) =>
        Directory.EnumerateFiles(Path.Combine(Root, folder), files, SearchOption.AllDirectories)
            .SelectMany(File.ReadLines);
}
