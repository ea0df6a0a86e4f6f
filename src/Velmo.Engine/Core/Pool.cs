/*
 * Returned instances are kept on a stack, so the latest one back is rented first, and
 * CreateInstance is called only when none is left.
 */
namespace Velmo.Engine;

/// <summary>Keeps returned components, deactivated, to hand them out again.</summary>
public abstract class Pool<T> : IDisposable where T : Component
{
    private readonly Stack<T> _kept = [];

    public T Rent()
    {
        T instance = _kept.TryPop(out T? kept) ? kept : CreateInstance();
        OnBeforeRent(instance);
        return instance;
    }

    public void Return(T instance)
    {
        instance.Node.IsActive = false;
        _kept.Push(instance);
    }

    /// <summary>
    /// Destroys just the instances now in the pool; rented ones live on.
    /// </summary>
    public void Dispose()
    {
        while (_kept.TryPop(out T? instance))
            instance.Node.Destroy();
    }

    protected abstract T CreateInstance();

    protected virtual void OnBeforeRent(T instance) => instance.Node.IsActive = true;
}
