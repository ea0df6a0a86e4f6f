namespace Velmo.Engine;

/// <summary>A kind of resource that the bake writes to a file.</summary>
public interface IFileResource<TSelf> where TSelf : class, IFileResource<TSelf>
{
    /// <summary>What follows the resource path in the file's name, dot included.</summary>
    static abstract string Extension { get; }

    /// <summary>May throw anything for a damaged file; the caller sees a <see cref="ResourceException"/>.</summary>
    static abstract TSelf Decode(string path, byte[] bytes);

    /// <summary>
    /// Decodes a file without reading all of it, for a kind that leaves large files on the disk. Null has the file read
    /// whole and given to <see cref="Decode"/>, as it is by default. May throw as that does.
    /// </summary>
    static virtual TSelf? Open(string path, string fullPath) => null;
}
