namespace Velmo.Engine;

/// <summary>
/// Everything that is asked for by path: templates and data assets, which are defined in code, and baked files.
/// <c>Find</c> answers null for a path that names nothing; <c>Load</c> throws a <see cref="ResourceException"/>.
/// </summary>
public static class Resources
{
    private static readonly Dictionary<string, Func<object>> Definitions = [];
    private static readonly Dictionary<string, object> Assets = [];

    // Decoded files stay until ReleaseUnused, and after that for as long as something else holds on to them.
    private static readonly Dictionary<(Type Kind, string Path), WeakReference> Files = [];
    private static readonly HashSet<object> Held = [];
    private static readonly Dictionary<(Type Kind, string Path), Task> Prefetched = [];

    static Resources() => ProcessState.OnReset(() =>
    {
        Definitions.Clear();
        Assets.Clear();
        Prefetched.Clear();
    });

    /// <summary>The paths of all templates and data assets.</summary>
    public static IEnumerable<string> DefinedPaths => Definitions.Keys;

    /// <summary>Defines a template, when the factory makes a component, or else a data asset.</summary>
    public static void Define<T>(string path, Func<T> factory) where T : class => Definitions[path] = factory;

    public static Template<T>? FindTemplate<T>(string path) where T : Component =>
        Definitions.GetValueOrDefault(path) is Func<T> build ? new Template<T>(build) : null;

    public static Template<T> LoadTemplate<T>(string path) where T : Component =>
        FindTemplate<T>(path) ?? throw ResourceException.Missing(path);

    /// <summary>A data asset, made on first use and shared from then on.</summary>
    public static T? FindAsset<T>(string path) where T : class
    {
        if (Definitions.GetValueOrDefault(path) is not Func<T> make)
            return null;
        return (T)(Assets.GetValueOrDefault(path) ?? (Assets[path] = make()));
    }

    public static T LoadAsset<T>(string path) where T : class =>
        FindAsset<T>(path) ?? throw ResourceException.Missing(path);

    /// <summary>A baked file, decoded on first use and shared from then on.</summary>
    public static T? Find<T>(string path) where T : class, IFileResource<T>
    {
        Prefetched.Remove((typeof(T), path), out Task? reading);
        if (Files.GetValueOrDefault((typeof(T), path))?.Target is not T resource)
        {
            if ((reading is Task<T?> begun ? begun.GetAwaiter().GetResult() : Read<T>(path)) is not { } read)
                return null;
            resource = read;
            Files[(typeof(T), path)] = new WeakReference(resource);
        }
        Held.Add(resource);
        return resource;
    }

    public static T Load<T>(string path) where T : class, IFileResource<T> =>
        Find<T>(path) ?? throw ResourceException.Missing(path + T.Extension);

    /// <summary>
    /// Starts decoding a file on another thread, for the next <see cref="Find{T}"/> to pick up, failure and all.
    /// Only for kinds that load nothing else as they decode.
    /// </summary>
    public static void Prefetch<T>(string path) where T : class, IFileResource<T>
    {
        if (!Prefetched.ContainsKey((typeof(T), path)))
            Prefetched[(typeof(T), path)] = Task.Run(() => Read<T>(path));
    }

    /// <param name="file">A resource path with its extension.</param>
    public static byte[]? FindBytes(string file)
    {
        string fullPath = FullPathOf(file);
        try
        {
            return File.Exists(fullPath) ? File.ReadAllBytes(fullPath) : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new ResourceException(file, "unreadable", failure);
        }
    }

    public static byte[] LoadBytes(string file) => FindBytes(file) ?? throw ResourceException.Missing(file);

    /// <summary>Lets the next garbage collection take every decoded file that nothing refers to any more.</summary>
    public static void ReleaseUnused() => Held.Clear();

    internal static string FullPathOf(string file) => Path.Combine(Device.Current.ResourceFolder, file);

    private static T? Read<T>(string path) where T : class, IFileResource<T>
    {
        string file = path + T.Extension;
        try
        {
            if (T.Open(path, FullPathOf(file)) is { } opened)
                return opened;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new ResourceException(file, "unreadable", failure);
        }
        catch (Exception failure) when (failure is not ResourceException)
        {
            throw ResourceException.Damaged(file, failure);
        }

        if (FindBytes(file) is not { } bytes)
            return null;
        try
        {
            return T.Decode(path, bytes);
        }
        catch (Exception failure) when (failure is not ResourceException)
        {
            throw ResourceException.Damaged(file, failure);
        }
    }
}
