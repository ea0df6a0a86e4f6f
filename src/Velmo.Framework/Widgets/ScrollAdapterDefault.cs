namespace Velmo;

/// <summary>A recycled list whose cells are filled by a handler, usually the presenter of its window.</summary>
/// <typeparam name="T">The component on the root of the item template.</typeparam>
public class ScrollAdapterDefault<T>(ListParameters parameters)
    : RecycledList<ScrollAdapterDefault<T>.CellHolder>(parameters) where T : Component
{
    public interface IScrollHandler
    {
        void OnUpdateCell(T cell, int index);
    }

    public IScrollHandler? Delegate { get; set; }

    protected override CellHolder CreateHolder(int itemIndex) => new(InstantiateItem());

    protected override void UpdateHolder(CellHolder holder) => Delegate?.OnUpdateCell(holder.Cell, holder.ItemIndex);

    public sealed class CellHolder(UiNode root) : ItemHolder(root)
    {
        public T Cell { get; } = root.Get<T>();
    }
}
