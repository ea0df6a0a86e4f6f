/*
 * Copies each file below the content folder, at any depth, to the same relative path under the
 * resource folder; Libraries is empty because no code in them shapes the bytes.
 */
namespace Velmo.Bake;

/// <summary>Ships a folder of <c>content/</c> as it is.</summary>
internal sealed class CopyStep(string contentFolder, string resourceFolder) : IBakeStep
{
    public string Name => contentFolder;

    public IReadOnlyList<string> Inputs => [$"content/{contentFolder}"];

    public IReadOnlyList<string> Libraries => [];

    public void Run(BakeContext context)
    {
        string source = context.Content(contentFolder);
        foreach (string file in Directory.EnumerateFiles(source, "*", SearchOption.AllDirectories))
            context.Write(Path.Combine(resourceFolder, Path.GetRelativePath(source, file)), File.ReadAllBytes(file));
    }
}
