namespace Velmo;

/// <summary>The frame around the list of areas that a seal can move to.</summary>
public sealed class AreaMoveView(UiNode list) : AreaListView
{
    /// <summary>Narrows the window around a short list.</summary>
    public void FitTo(int areaCount) => list.Width = AreaTemplates.ListWidth(areaCount);
}
