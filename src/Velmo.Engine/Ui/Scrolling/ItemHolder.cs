namespace Velmo.Engine;

/// <summary>One item view of a recycled list. A subclass keeps the components that are filled in.</summary>
public class ItemHolder(UiNode root)
{
    public UiNode Root => root;

    /// <summary>The item that it shows at present.</summary>
    public int ItemIndex { get; internal set; }
}
