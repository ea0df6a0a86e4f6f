namespace Velmo;

/// <summary>The frame around the list of all areas.</summary>
public sealed class AreaSelectView : AreaListView;
