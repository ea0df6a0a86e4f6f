namespace Velmo;

/// <summary>The accessories' icons by id, for as long as one window lives.</summary>
public sealed class AccessoryIconCache(SpriteAtlas atlas) : IDisposable
{
    private readonly Dictionary<int, Sprite?> _cache = [];

    /// <returns>Null when the atlas has no such icon.</returns>
    public Sprite? GetOrLoad(AccessoryTable accessory) =>
        _cache.TryGetValue(accessory.Id, out Sprite? icon)
            ? icon
            : _cache[accessory.Id] = atlas.Find(accessory.IconName);

    public void Dispose() => _cache.Clear();
}
