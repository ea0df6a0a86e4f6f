/*
 * Passes each call on to System.IO and lets its exceptions through, for callers such as
 * FileUtility to handle.
 */
namespace Velmo;

/// <summary>The machine's own files.</summary>
public sealed class DiskFileSystem : IFileSystem
{
    private const int BUFFER_SIZE = 4096;

    public bool Exists(string path) => File.Exists(path);

    public byte[] ReadAllBytes(string path) => File.ReadAllBytes(path);

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, BUFFER_SIZE);
        file.Write(bytes);
        // Forces the bytes out of the system's cache, so that a rename made next cannot outlive
        // them in a power cut.
        file.Flush(flushToDisk: true);
    }

    public void Move(string sourcePath, string destinationPath) =>
        File.Move(sourcePath, destinationPath, overwrite: true);

    public void Delete(string path) => File.Delete(path);
}
