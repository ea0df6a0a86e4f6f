namespace Velmo.Serialize;

/// <summary>Asks its resolvers in order and takes the first answer.</summary>
internal sealed class CompositeResolver(params IJsonResolver[] resolvers) : IJsonResolver
{
    public object? GetFormatter(Type type)
    {
        foreach (IJsonResolver resolver in resolvers)
        {
            if (resolver.GetFormatter(type) is { } formatter)
                return formatter;
        }
        return null;
    }
}
