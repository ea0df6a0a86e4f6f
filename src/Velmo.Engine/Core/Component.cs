namespace Velmo.Engine;

/// <summary>
/// A piece of behaviour on a <see cref="Engine.Node"/>. It sleeps until its node is first live, then wakes, is enabled,
/// and starts before its first update. Per-frame calls are opt-in: implement <see cref="IUpdate"/> or a sibling.
/// </summary>
public abstract class Component : IUiElement
{
    private Node? _node;
    private bool _enabled = true;
    private List<IDisposable>? _owned;

    public Node Node
    {
        get => _node ?? throw new InvalidOperationException($"This {GetType().Name} is not on a node yet.");
        internal set => _node = _node is null ? value : throw new InvalidOperationException("Already on a node.");
    }

    /// <summary>The node of a component that is part of the interface.</summary>
    public UiNode UiNode => (UiNode)Node;

    /// <summary>Components wake, start and update from the lowest order to the highest.</summary>
    public virtual int Order => 0;

    /// <summary>A disabled component gets no updates. Its routines go on.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (IsAwake)
                Refresh();
        }
    }

    /// <summary>Awake, enabled and on a live node.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>True from the end of the frame in which it was destroyed.</summary>
    public bool IsDestroyed { get; private set; }

    internal bool HasNode => _node is not null;

    internal bool IsAwake { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>Counts the deactivations of the node; a routine lives only within one.</summary>
    internal int Activation { get; private set; }

    /// <summary>
    /// Runs the first step at once and the others once a frame, until the routine ends or the node is deactivated.
    /// </summary>
    /// <returns>
    /// Null when there is nothing left to stop: the node is not live, or the first step was the last.
    /// </returns>
    public Routine? StartRoutine(IEnumerator<Wait> steps) =>
        Node.IsLive && !IsDestroyed ? Routines.Start(this, steps) : null;

    /// <summary>Disposes a subscription, or anything else, when this component is destroyed.</summary>
    public T Own<T>(T disposable) where T : IDisposable
    {
        (_owned ??= []).Add(disposable);
        return disposable;
    }

    /// <summary>Removes this component alone, at the end of the frame. See also <see cref="Node.Destroy"/>.</summary>
    public void DestroyComponent() => Lifecycle.DestroyLater(this);

    /// <summary>Once, when the node is first live and the whole tree around it is wired.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, after all wakes and before the first update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that has woken.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>
    /// Catches up with the node's state. Any callback may change that state again, so each step looks anew.
    /// </summary>
    internal void Refresh()
    {
        if (!IsAwake && Node.IsLive && !IsDestroyed)
        {
            IsAwake = true;
            OnWake();
        }

        bool shouldRun = _enabled && Node.IsLive && !IsDestroyed;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
        {
            Lifecycle.Enlist(this);
            OnEnable();
        }
        else
        {
            Lifecycle.Delist(this);
            OnDisable();
        }
    }

    internal void EndRoutines() => Activation++;

    internal void Start()
    {
        if (HasStarted || !IsRunning)
            return;
        HasStarted = true;
        Lifecycle.Enlist(this);
        OnStart();
    }

    internal void Finish()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        EndRoutines();
        Refresh();
        if (IsAwake)
            OnDestroy();
        _owned?.ForEach(disposable => disposable.Dispose());
    }
}
