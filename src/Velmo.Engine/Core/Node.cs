namespace Velmo.Engine;

/// <summary>
/// One place in the tree of a scene, with a pose, components and children. A new node belongs to no scene, so a tree
/// can be built and read at leisure; its components wake when it is put under a live node.
/// </summary>
public partial class Node(string name = "")
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private bool _isActive = true;
    private bool _isSceneRoot;

    /// <summary>For debugging, and for the joints of a model, which clips address by name.</summary>
    public string Name { get; } = name;

    /// <summary>A number from <see cref="Layers"/>.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    /// <summary>Walk it by index in per-frame code: an enumerator would be allocated.</summary>
    public IReadOnlyList<Node> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The node's own switch.</summary>
    public bool IsActive
    {
        get => _isActive;
        set
        {
            if (value != _isActive)
                Parent?.OnContentChanged();
            _isActive = value;
            Lifecycle.Refresh(this);
        }
    }

    /// <summary>In a scene, and active together with all its ancestors.</summary>
    public bool IsLive { get; private set; }

    /// <summary>True from the end of the frame in which it was destroyed.</summary>
    public bool IsDestroyed { get; private set; }

    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        _components.Add(component);
        OnContentChanged();
        component.Refresh();
        return component;
    }

    /// <summary>Makes a node the last child, keeping its local pose.</summary>
    public T AddChild<T>(T child) where T : Node
    {
        child.SetParent(this);
        return child;
    }

    public void SetParent(Node parent, bool keepWorldPose = false)
    {
        (Vector3 position, Quaternion rotation) = keepWorldPose ? (Position, Rotation) : default;
        Parent?._children.Remove(this);
        Parent?.OnContentChanged();
        Parent = parent;
        parent._children.Add(this);
        parent.OnContentChanged();
        InvalidatePose();
        if (keepWorldPose)
            (Position, Rotation) = (position, rotation);
        Lifecycle.Refresh(this);
    }

    /// <summary>Moves this node among its parent's children; earlier ones are drawn first.</summary>
    public void SetSiblingIndex(int index)
    {
        Parent!._children.Remove(this);
        Parent._children.Insert(index, this);
        Parent.OnContentChanged();
    }

    /// <summary>The first component of a type or interface on this node.</summary>
    public T? Find<T>() where T : class
    {
        foreach (Component component in _components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>Like <see cref="Find{T}"/>, for a component that the template must provide.</summary>
    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"The node '{Name}' has no {typeof(T).Name}.");

    /// <summary>The nearest component of a type on this node or an ancestor.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The components of a type on this node and its descendants, parents first.</summary>
    public IEnumerable<T> FindBelow<T>(bool includeInactive = false) => _components.OfType<T>().Concat(_children
        .Where(child => includeInactive || child._isActive)
        .SelectMany(child => child.FindBelow<T>(includeInactive)));

    /// <summary>Ends this node and everything under it, at the end of the frame.</summary>
    public void Destroy() => Lifecycle.DestroyLater(this);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal static Node CreateSceneRoot(string name) => new(name) { _isSceneRoot = true, IsLive = true };

    internal void UpdateLiveness(List<Component> affected)
    {
        bool isLive = _isActive && (Parent?.IsLive ?? _isSceneRoot);
        if (isLive == IsLive)
            return;
        IsLive = isLive;
        foreach (Component component in _components)
        {
            if (!isLive)
                component.EndRoutines();
            Lifecycle.InsertInOrder(affected, component);
        }
        foreach (Node child in _children)
            child.UpdateLiveness(affected);
    }

    internal void Remove(Component component)
    {
        component.Finish();
        _components.Remove(component);
        OnContentChanged();
    }

    /// <summary>Disables the whole tree before destroying any of it.</summary>
    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        IsActive = false;
        Finish();
        Parent?._children.Remove(this);
        Parent = null;
    }

    /// <summary>A component or child has come or gone, or a child was switched or reordered.</summary>
    private protected virtual void OnContentChanged() { }

    private void Finish()
    {
        for (int i = 0; i < _components.Count; i++)
            _components[i].Finish();
        for (int i = 0; i < _children.Count; i++)
            _children[i].Finish();
        IsDestroyed = true;
    }
}
