namespace Velmo.Harness;

/// <summary>A disk in memory that can be made to fail. Hand it to the next game to play a restart.</summary>
public sealed class MemoryFileSystem : IFileSystem
{
    public Dictionary<string, byte[]> Contents { get; } = [];

    /// <summary>Hears of each operation, such as "Move /a /b", before it is done, and fails it by throwing.</summary>
    public Action<string>? BeforeOperation { get; set; }

    /// <summary>How many files have been written in full.</summary>
    public int WriteCount { get; private set; }

    public bool Exists(string path) => Contents.ContainsKey(path);

    public byte[] ReadAllBytes(string path)
    {
        BeforeOperation?.Invoke($"Read {path}");
        return [.. Contents.GetValueOrDefault(path) ?? throw new FileNotFoundException(null, path)];
    }

    /// <summary>Three operations, so that a failure can leave the file untouched, empty or half written.</summary>
    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        BeforeOperation?.Invoke($"Create {path}");
        Contents[path] = [];
        BeforeOperation?.Invoke($"Write {path}");
        Contents[path] = bytes[..(bytes.Length / 2)].ToArray();
        BeforeOperation?.Invoke($"Flush {path}");
        Contents[path] = bytes.ToArray();
        WriteCount++;
    }

    public void Move(string sourcePath, string destinationPath)
    {
        BeforeOperation?.Invoke($"Move {sourcePath} {destinationPath}");
        Contents[destinationPath] =
            Contents.Remove(sourcePath, out byte[]? bytes) ? bytes : throw new FileNotFoundException(null, sourcePath);
    }

    public void Delete(string path)
    {
        BeforeOperation?.Invoke($"Delete {path}");
        Contents.Remove(path);
    }
}
