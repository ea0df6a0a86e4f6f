namespace Velmo.Engine;

/// <summary>A kind of resource that the bake writes to a file.</summary>
public interface IFileResource<TSelf> where TSelf : class, IFileResource<TSelf>
{
    /// <summary>What follows the resource path in the file's name, dot included.</summary>
    static abstract string Extension { get; }

    /// <summary>May throw anything for a damaged file; the caller sees a <see cref="ResourceException"/>.</summary>
    static abstract TSelf Decode(string path, byte[] bytes);
}
