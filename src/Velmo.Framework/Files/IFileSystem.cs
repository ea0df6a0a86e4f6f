namespace Velmo;

/// <summary>The file operations behind what the game stores. All but <see cref="Exists"/> may throw.</summary>
public interface IFileSystem
{
    bool Exists(string path);

    byte[] ReadAllBytes(string path);

    /// <summary>Creates or truncates the file, and returns once the bytes are on the storage device.</summary>
    void Write(string path, ReadOnlySpan<byte> bytes);

    /// <summary>Renames a file in one atomic step, replacing whatever has the new name.</summary>
    void Move(string sourcePath, string destinationPath);

    void Delete(string path);
}
