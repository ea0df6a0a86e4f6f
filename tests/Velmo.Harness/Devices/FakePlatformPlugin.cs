namespace Velmo.Harness;

/// <summary>A plug-in that notes what it was asked for.</summary>
public sealed class FakePlatformPlugin : IPlatformPlugin
{
    /// <summary>A folder of the <see cref="MemoryFileSystem"/>, unless a test sets a real one.</summary>
    public string WritablePath { get; set; } = Path.Combine(Path.GetTempPath(), "velmo-in-memory");

    public int ReviewCount { get; private set; }

    public List<(string Message, string? ImagePath)> Shared { get; } = [];

    public string GetWritablePath() => WritablePath;

    public void GotoReview() => ReviewCount++;

    public void ShareText(string message) => Shared.Add((message, null));

    public void ShareImage(string message, string imagePath) => Shared.Add((message, imagePath));
}
