namespace Velmo.Engine;

/// <summary>A recipe for a tree of nodes, known by the component on its root.</summary>
/// <param name="build">Builds and wires a new tree outside any scene.</param>
public sealed class Template<T>(Func<T> build) where T : Component
{
    /// <summary>A copy that never wakes, for reading the template's values.</summary>
    public T Prototype => field ??= build();

    /// <summary>Builds a copy under a parent, or in the current scene, and wakes it.</summary>
    public T Instantiate(Node? parent = null)
    {
        T copy = build();
        copy.Node.SetParent(parent ?? Scenes.Root);
        return copy;
    }
}
