namespace Velmo.Serialize;

/// <summary>Knows the formatters of some types.</summary>
public interface IJsonResolver
{
    /// <returns>The type's <see cref="IJsonFormatter{T}"/>, or null if this resolver has none.</returns>
    object? GetFormatter(Type type);
}
