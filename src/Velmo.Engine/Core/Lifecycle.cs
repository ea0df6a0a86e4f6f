/*
 * Components arrive here when a node's liveness changes: Refresh gathers those affected across the
 * tree, sorts them by order and lets each catch up, which wakes and enables it. An enabled
 * component first waits in Unstarted; RunStarts starts it, and only then does it join the call
 * lists that GameLoop runs through each frame. Destruction is queued and carried out by
 * RunDestructions at the end of the frame. The lists and queues are static, so a process reset
 * empties them.
 */
namespace Velmo.Engine;

/// <summary>Takes components through their life in order: wake, start, the per-frame calls, destruction.</summary>
internal static class Lifecycle
{
    public static readonly CallList<IFixedUpdate, float> FixedUpdates = new((c, step) => c.OnFixedUpdate(step));
    public static readonly CallList<IUpdate, float> Updates = new((c, delta) => c.OnUpdate(delta));
    public static readonly CallList<IAnimate, float> Animations = new((c, delta) => c.OnAnimate(delta));
    public static readonly CallList<ILateUpdate, float> LateUpdates = new((c, delta) => c.OnLateUpdate(delta));
    public static readonly CallList<IPauseListener, bool> Pauses = new((c, paused) => c.OnPause(paused));

    private static readonly List<Component> Unstarted = [];
    private static readonly Queue<Node> DoomedNodes = [];
    private static readonly Queue<Component> DoomedComponents = [];

    // A wake may instantiate or activate another tree, so each level of nesting needs a list of its own.
    private static readonly Stack<List<Component>> SpareLists = [];

    static Lifecycle() => ProcessState.OnReset(() =>
    {
        FixedUpdates.Clear();
        Updates.Clear();
        Animations.Clear();
        LateUpdates.Clear();
        Pauses.Clear();
        Unstarted.Clear();
        DoomedNodes.Clear();
        DoomedComponents.Clear();
    });

    /// <summary>Brings a tree in line with its parent and its own active flag.</summary>
    public static void Refresh(Node node)
    {
        List<Component> affected = SpareLists.TryPop(out List<Component>? spare) ? spare : [];
        // Sets liveness on the whole tree before any callback runs, so a waking component sees its
        // descendants live too.
        node.UpdateLiveness(affected);
        foreach (Component component in affected)
            component.Refresh();
        affected.Clear();
        SpareLists.Push(affected);
    }

    /// <summary>Behind the last component of the same or a lower order.</summary>
    public static void InsertInOrder(List<Component> list, Component component)
    {
        int index = list.Count;
        // Needs a list already in order. With orders 0, 0, 5, a new 0 steps past the 5 and goes in
        // at index 2.
        while (index > 0 && list[index - 1].Order > component.Order)
            index--;
        list.Insert(index, component);
    }

    /// <summary>
    /// Reached twice in a normal life: on enabling, which queues the start, and from
    /// Component.Start, which has set HasStarted by then.
    /// </summary>
    public static void Enlist(Component component)
    {
        if (!component.HasStarted)
        {
            InsertInOrder(Unstarted, component);
            return;
        }
        FixedUpdates.Add(component);
        Updates.Add(component);
        Animations.Add(component);
        LateUpdates.Add(component);
        Pauses.Add(component);
    }

    public static void Delist(Component component)
    {
        // It stays in Unstarted, where Start passes over it while it is not running. Enabled
        // again, it may be queued twice, but HasStarted makes the second start do nothing.
        if (!component.HasStarted)
            return;
        FixedUpdates.Remove(component);
        Updates.Remove(component);
        Animations.Remove(component);
        LateUpdates.Remove(component);
        Pauses.Remove(component);
    }

    public static void RunStarts()
    {
        while (Unstarted.Count > 0)
        {
            Component next = Unstarted[0];
            // Taken out before the call, since OnStart may enlist others, which this same loop
            // then starts.
            Unstarted.RemoveAt(0);
            next.Start();
        }
    }

    public static void DestroyLater(Node node) => DoomedNodes.Enqueue(node);

    public static void DestroyLater(Component component) => DoomedComponents.Enqueue(component);

    public static void RunDestructions()
    {
        // A node doomed by these callbacks still goes in this pass; a component doomed by the node
        // loop below waits for the next.
        while (DoomedComponents.TryDequeue(out Component? component))
            component.Node.Remove(component);
        while (DoomedNodes.TryDequeue(out Node? node))
            node.DestroyNow();
    }
}
