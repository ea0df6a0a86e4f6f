namespace Velmo;

/// <summary>Keeps clips loaded across scene changes.</summary>
public sealed class AudioCache
{
    private readonly Dictionary<string, AudioClip> _cache = [];

    /// <summary>Null for a path that names no clip. That is not remembered, so the next call looks again.</summary>
    public AudioClip? GetOrLoadFromResources(string path)
    {
        if (!_cache.TryGetValue(path, out AudioClip? clip) && (clip = Resources.Find<AudioClip>(path)) is not null)
            Register(path, clip);
        return clip;
    }

    public void Register(string key, AudioClip clip) => _cache[key] = clip;

    public void Clear() => _cache.Clear();
}
