namespace Velmo;

/// <summary>The recycled list of the player's areas.</summary>
public sealed class AreaMoveScrollAdapter(ListParameters parameters) : ScrollAdapterDefault<AreaMoveCell>(parameters);
