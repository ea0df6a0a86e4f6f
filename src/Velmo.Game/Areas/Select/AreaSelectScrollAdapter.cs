namespace Velmo;

/// <summary>The recycled list of all areas.</summary>
public sealed class AreaSelectScrollAdapter(ListParameters parameters)
    : ScrollAdapterDefault<AreaSelectCell>(parameters);
