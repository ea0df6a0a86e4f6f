using System.Collections.Concurrent;

namespace Velmo.Serialize;

/// <summary>Asks its resolvers in order, once for each type, and keeps the first answer.</summary>
internal sealed class CompositeResolver(IEnumerable<IJsonResolver> resolvers) : IJsonResolver
{
    private readonly ConcurrentDictionary<Type, object?> _answers = [];

    public object? GetFormatter(Type type) => _answers.GetOrAdd(type, Ask, resolvers);

    private static object? Ask(Type type, IEnumerable<IJsonResolver> resolvers) =>
        resolvers.Select(resolver => resolver.GetFormatter(type)).FirstOrDefault(answer => answer is not null);
}
