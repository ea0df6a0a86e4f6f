namespace Velmo;

/// <summary>Keeps resources by path. A path that names nothing is remembered too, and not looked for again.</summary>
/// <param name="find">The look-up for the kind of resource, such as <see cref="Resources.FindTemplate{T}"/>.</param>
public sealed class ResourceCache<T>(Func<string, T?> find) where T : class
{
    private readonly Dictionary<string, T?> _cache = [];

    /// <summary>A cache of data assets.</summary>
    public ResourceCache() : this(Resources.FindAsset<T>) { }

    public T? GetOrLoad(string path) =>
        _cache.TryGetValue(path, out T? resource) ? resource : _cache[path] = find(path);
}
