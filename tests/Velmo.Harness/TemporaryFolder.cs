namespace Velmo.Harness;

/// <summary>A folder that is deleted, with everything in it, when the test ends.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("velmo-").FullName;

    /// <summary>The full path of an entry in this folder.</summary>
    public string this[string name] => System.IO.Path.Combine(Path, name);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
