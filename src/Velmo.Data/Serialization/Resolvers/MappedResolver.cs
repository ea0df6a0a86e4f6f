/*
 * Keeps one formatter for each exact type in a dictionary that derived constructors fill through
 * Add; an unlisted type gives null, so that another resolver can be asked.
 */
namespace Velmo.Serialize;

/// <summary>A resolver whose formatters are listed once, in its constructor.</summary>
public abstract class MappedResolver : IJsonResolver
{
    private readonly Dictionary<Type, object> _formatterMap = [];

    public int TypeCount => _formatterMap.Count;

    public object? GetFormatter(Type type) => _formatterMap.GetValueOrDefault(type);

    public IJsonFormatter<T>? GetFormatter<T>() => (IJsonFormatter<T>?)GetFormatter(typeof(T));

    /// <summary>
    /// Throws if the type already has a formatter.
    /// </summary>
    protected void Add<T>(IJsonFormatter<T> formatter) => _formatterMap.Add(typeof(T), formatter);
}
