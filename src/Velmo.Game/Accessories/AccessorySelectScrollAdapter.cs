namespace Velmo;

/// <summary>The recycled list of rows of accessories.</summary>
public sealed class AccessorySelectScrollAdapter(ListParameters parameters)
    : ScrollAdapterDefault<AccessorySelectRowCell>(parameters);
