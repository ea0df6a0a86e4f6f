namespace Velmo.Serialize;

/// <summary>
/// Resolves the observable values, and sets up the list of resolvers that all reading and writing goes through. The
/// list has no fallback on reflection: a type that appears in a file has to be listed in one of them.
/// </summary>
public sealed class JsonResolver : MappedResolver
{
    private static IJsonResolver? _default;

    private JsonResolver()
    {
        Add(new ObservableJsonFormatter<int>());
        Add(new ObservableJsonFormatter<long>());
        Add(new ObservableJsonFormatter<bool>());
        Add(new ObservableJsonFormatter<string?>());
        Add(new ObservableJsonFormatter<float>());
        Add(new ObservableJsonFormatter<double>());
    }

    public static JsonResolver Instance { get; } = new();

    internal static IJsonResolver Default => InitializeResolverIfNeeded();

    /// <returns>The whole list, as one resolver.</returns>
    public static IJsonResolver InitializeResolverIfNeeded() => _default ??= new CompositeResolver(InOrder());

    // One at a time, so that start-up does not pay for those that the game's own files never reach.
    private static IEnumerable<IJsonResolver> InOrder()
    {
        yield return Instance;
        yield return UserDataJsonResolver.Instance;
        yield return BuiltInResolver.Instance;
        yield return MasterDataJsonResolver.Instance;
        yield return EngineValueResolver.Instance;
        yield return new EnumResolver();
        yield return new AttributeResolver();
    }
}
