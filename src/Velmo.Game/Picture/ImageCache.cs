namespace Velmo;

/// <summary>The pictures that have been shown, by id, for the life of the process.</summary>
public static class ImageCache
{
    private static readonly Dictionary<int, Sprite> _cache = [];

    static ImageCache() => ProcessState.OnReset(Clear);

    public static Sprite? GetOrLoad(int pictureId) =>
        _cache.GetValueOrDefault(pictureId)
        ?? (ImageLoader.Load(pictureId) is { } texture ? _cache[pictureId] = Sprite.Whole(texture) : null);

    public static void Clear() => _cache.Clear();
}
