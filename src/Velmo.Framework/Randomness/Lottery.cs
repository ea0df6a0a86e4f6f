namespace Velmo;

/// <summary>Draws one of its items, each as often as its weight says.</summary>
public sealed class Lottery<T>
{
    private readonly List<LotteryItem> _items = [];

    public void Add(T item, int weight) => _items.Add(new LotteryItem(weight, item));

    public void UpdateWeight(int itemIndex, int weight)
    {
        if (itemIndex >= 0 && itemIndex < _items.Count)
            _items[itemIndex] = _items[itemIndex] with { Weight = weight };
    }

    /// <summary>Reseeds the generator of the whole game, not only this lottery's draws.</summary>
    public void UpdateSeed(int seed) => Rng.Seed(seed);

    public T? Draw() => Draw(out _);

    /// <summary>Without any weight, all items are equally likely. An empty lottery gives the default.</summary>
    public T? Draw(out int itemIndex)
    {
        itemIndex = 0;
        if (_items.Count == 0)
            return default;

        int total = 0;
        foreach (LotteryItem entry in _items)
            total += entry.Weight;
        itemIndex = total == 0 ? Rng.Range(0, _items.Count) : IndexOfTicket(Rng.Range(0, total));
        return _items[itemIndex].Item;
    }

    private int IndexOfTicket(int ticket)
    {
        for (int i = 0; i < _items.Count; i++)
        {
            ticket -= _items[i].Weight;
            if (ticket < 0)
                return i;
        }
        return _items.Count - 1;
    }

    private readonly record struct LotteryItem(int Weight, T Item);
}
