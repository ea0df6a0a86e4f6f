using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Velmo.Bake;

/// <summary>
/// The licence text: our list of what ships, then the libraries' own notices, then the fonts' licences. The build
/// copies the notices out of the packages, so they follow the versions in use.
/// </summary>
internal sealed partial class LicenseStep : IBakeStep
{
    public string Name => "licences";

    public IReadOnlyList<string> Inputs => ["content/licences", "tools/Velmo.Bake/Licences"];

    public IReadOnlyList<string> Libraries => [];

    private static IEnumerable<string> NoticeFiles =>
        Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "Notices")).Order(StringComparer.Ordinal);

    public string Variant(string repositoryRoot) =>
        string.Concat(NoticeFiles.Select(file => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file)))));

    public void Run(BakeContext context)
    {
        var text = new StringBuilder(File.ReadAllText(context.Content("licences/license.txt")));
        foreach (string file in NoticeFiles)
        {
            text.Append($"\n\nNOTICES FOR {Path.GetFileNameWithoutExtension(file).ToUpperInvariant()}\n\n");
            text.Append(Decoration().Replace(File.ReadAllText(file).ReplaceLineEndings("\n"), "").Trim()).Append('\n');
        }
        foreach (string file in Directory.GetFiles(context.Content("licences/fonts")).Order(StringComparer.Ordinal))
        {
            text.Append($"\n\nTHE FONTS' {Path.GetFileNameWithoutExtension(file).ToUpperInvariant()}\n\n");
            text.Append(File.ReadAllText(file).ReplaceLineEndings("\n").Trim()).Append('\n');
        }
        context.Write($"{ResourcePath.LICENSE_TEXT}.txt", Encoding.UTF8.GetBytes(text.ToString()));
    }

    /// <summary>Rules and comment marks, which only look right in a fixed-width font.</summary>
    [GeneratedRegex(@"^[-=#*]{8,} *\n|^(?://|#)(?: |$)", RegexOptions.Multiline)]
    private static partial Regex Decoration();
}
