namespace Velmo;

/// <summary>The accessories' templates by id, kept for the life of the process.</summary>
public sealed class AccessoryTemplateCache
{
    private readonly Dictionary<int, Template<AccessoryView>?> _cache = [];

    static AccessoryTemplateCache() => ProcessState.OnReset(() => Cache = new());

    private AccessoryTemplateCache() { }

    public static AccessoryTemplateCache Cache { get; private set; } = new();

    /// <returns>Null for a row without a template.</returns>
    public Template<AccessoryView>? GetOrLoad(AccessoryTable accessoryMaster) =>
        _cache.TryGetValue(accessoryMaster.Id, out Template<AccessoryView>? template)
            ? template
            : _cache[accessoryMaster.Id] =
                Resources.FindTemplate<AccessoryView>(ResourcePath.ACCESSORY_ROOT + accessoryMaster.Name);
}
