using System.Runtime.CompilerServices;

namespace Velmo.Desktop;

/// <summary>The driver's copies of resources, each kept for as long as its original lives.</summary>
internal sealed class DriverCopies<TOriginal, TCopy> : IDisposable
    where TOriginal : class
    where TCopy : class, IDisposable
{
    private readonly ConditionalWeakTable<TOriginal, TCopy> _byOriginal = [];
    private readonly List<(WeakReference<TOriginal> Original, TCopy Copy)> _all = [];
    private int _sweptAtCollection;

    public IEnumerable<TCopy> All => _all.Select(entry => entry.Copy);

    public TCopy? Find(TOriginal original) => _byOriginal.TryGetValue(original, out TCopy? copy) ? copy : null;

    public TCopy Add(TOriginal original, TCopy copy)
    {
        _byOriginal.Add(original, copy);
        _all.Add((new WeakReference<TOriginal>(original), copy));
        return copy;
    }

    /// <summary>Deletes the copies of what the garbage collector has taken.</summary>
    public void Sweep()
    {
        if (_sweptAtCollection == GC.CollectionCount(0))
            return;
        _sweptAtCollection = GC.CollectionCount(0);
        for (int i = _all.Count - 1; i >= 0; i--)
        {
            if (_all[i].Original.TryGetTarget(out _))
                continue;
            _all[i].Copy.Dispose();
            _all.RemoveAt(i);
        }
    }

    /// <summary>Deletes every copy now. Whatever is still drawn gets a new one.</summary>
    public void Clear()
    {
        Dispose();
        _all.Clear();
        _byOriginal.Clear();
    }

    public void Dispose() => _all.ForEach(entry => entry.Copy.Dispose());
}
