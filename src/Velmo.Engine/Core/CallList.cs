using System.Runtime.CompilerServices;

namespace Velmo.Engine;

/// <summary>
/// The running components that take one kind of call, in order. It may change while it is being called.
/// </summary>
internal sealed class CallList<TCallee, TArgument>(Action<TCallee, TArgument> call) where TCallee : class
{
    private readonly List<Component?> _members = [];
    private readonly List<Component> _joining = [];
    private bool _hasGaps;

    public void Add(Component component)
    {
        if (component is TCallee)
            _joining.Add(component);
    }

    public void Remove(Component component)
    {
        if (component is not TCallee || _joining.Remove(component))
            return;
        _members[_members.IndexOf(component)] = null;
        _hasGaps = true;
    }

    public void Call(TArgument argument)
    {
        Settle();
        for (int i = 0; i < _members.Count; i++)
        {
            // Only a callee ever joins, so the test on the way in stands for a cast on every call.
            if (_members[i] is { } member)
                call(Unsafe.As<TCallee>(member), argument);
        }
    }

    public void Clear()
    {
        _members.Clear();
        _joining.Clear();
    }

    private void Settle()
    {
        if (_hasGaps)
            _members.RemoveAll(static member => member is null);
        _hasGaps = false;

        foreach (Component component in _joining)
            Lifecycle.InsertInOrder(_members!, component);
        _joining.Clear();
    }
}
