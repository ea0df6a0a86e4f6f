using System.Reflection;

namespace Velmo.Serialize;

/// <summary>Resolves the types that carry a <see cref="JsonFormatterAttribute"/>.</summary>
internal sealed class AttributeResolver : IJsonResolver
{
    public object? GetFormatter(Type type) =>
        type.GetCustomAttribute<JsonFormatterAttribute>() is { } named
            ? Activator.CreateInstance(named.FormatterType)
            : null;
}
