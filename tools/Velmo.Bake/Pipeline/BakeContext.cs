using System.Collections.Concurrent;

namespace Velmo.Bake;

/// <summary>Where one step finds its sources and puts its results. Safe to use from several threads.</summary>
internal sealed class BakeContext(string repositoryRoot, string outputRoot)
{
    private readonly ConcurrentBag<string> _written = [];

    public IEnumerable<string> Written => _written;

    /// <summary>The full path of a file or folder under <c>content/</c>.</summary>
    public string Content(string path) => Path.Combine(repositoryRoot, "content", path);

    /// <summary>Writes a resource; the path is its resource path with the file extension.</summary>
    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        string file = Path.Combine(outputRoot, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, bytes);
        _written.Add(path);
    }
}
