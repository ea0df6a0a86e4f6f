namespace Velmo.Engine;

/// <summary>
/// A list or grid of any length that has views only for the items in sight, and refills them as it scrolls. It asks for
/// no size of its own.
/// </summary>
public abstract class RecycledList<THolder>(ListParameters parameters) : Component, ILateUpdate
    where THolder : ItemHolder
{
    private readonly List<THolder> _shown = [];
    private readonly Stack<THolder> _spare = [];

    public ListParameters Parameters => parameters;

    public int ItemCount { get; private set; }

    /// <summary>In the order of their items.</summary>
    public IReadOnlyList<THolder> VisibleHolders => _shown;

    /// <summary>0 at the start, 1 at the end.</summary>
    public float NormalizedPosition
    {
        get => View.NormalizedPosition;
        set
        {
            View.NormalizedPosition = value;
            ShowItemsInSight();
        }
    }

    private ScrollView View => parameters.View;

    private float Pitch => parameters.ItemLength + parameters.Gap;

    /// <summary>
    /// Sets the number of items and fills all that are in sight anew. The list stays where it is, if it can.
    /// </summary>
    public void ResetItems(int count)
    {
        ItemCount = count;
        View.IgnoreContentSize();
        int rows = (count + parameters.Columns - 1) / parameters.Columns;
        float length = MathF.Max(0, rows * Pitch - parameters.Gap) + View.Content.Padding.Total[View.Axis];
        if (View.IsHorizontal)
            View.Content.Width = length;
        else
            View.Content.Height = length;
        ShowItemsInSight(refill: true);
    }

    public void OnLateUpdate(float deltaTime) => ShowItemsInSight();

    /// <summary>Makes one more view, usually around <see cref="InstantiateItem"/>.</summary>
    protected abstract THolder CreateHolder(int itemIndex);

    /// <summary>Fills a new or recycled view for its item.</summary>
    protected abstract void UpdateHolder(THolder holder);

    protected UiNode InstantiateItem()
    {
        UiNode item = View.Content.AddChild(parameters.ItemTemplate().UiNode);
        item.IsActive = true;
        return item;
    }

    private void ShowItemsInSight(bool refill = false)
    {
        // Shadows and badges reach into the gaps, so an item counts as in sight from there.
        float start = View.Position - (View.IsHorizontal ? View.Content.Padding.Left : View.Content.Padding.Top);
        int first = Math.Max(0, (int)(start / Pitch)) * parameters.Columns;
        int rows = (int)MathF.Ceiling((start + View.ViewLength + parameters.Gap) / Pitch);
        int end = Math.Min(ItemCount, rows * parameters.Columns);

        for (int i = _shown.Count - 1; i >= 0; i--)
        {
            if (_shown[i].ItemIndex >= first && _shown[i].ItemIndex < end)
                continue;
            _shown[i].Root.IsActive = false;
            _spare.Push(_shown[i]);
            _shown.RemoveAt(i);
        }

        for (int item = first, slot = 0; item < end; item++, slot++)
        {
            bool isNew = slot == _shown.Count || _shown[slot].ItemIndex != item;
            if (isNew)
                _shown.Insert(slot, Place(_spare.TryPop(out THolder? spare) ? spare : CreateHolder(item), item));
            if (isNew || refill)
                UpdateHolder(_shown[slot]);
        }
    }

    private THolder Place(THolder holder, int item)
    {
        (int row, int column) = Math.DivRem(item, parameters.Columns);
        (float from, float to) = ((float)column / parameters.Columns, (column + 1f) / parameters.Columns);

        // Each column gives up an equal share of the gaps.
        (float before, float after) = (parameters.Gap * from, parameters.Gap * (1 - to));
        UiNode root = holder.Root;
        if (View.IsHorizontal)
            (root.AnchorMin, root.AnchorMax, root.Width) = (new(0, 1 - to), new(0, 1 - from), parameters.ItemLength);
        else
            (root.AnchorMin, root.AnchorMax, root.Height) = (new(from, 1), new(to, 1), parameters.ItemLength);
        root.Pivot = (root.AnchorMin + root.AnchorMax) / 2;
        root.Margin = View.IsHorizontal ? new Insets(0, after, 0, before) : new Insets(before, 0, after, 0);
        root.Offset = -View.Direction * row * Pitch;
        holder.ItemIndex = item;
        root.IsActive = true;
        return holder;
    }
}
