namespace Velmo.Engine;

/// <summary>Something drawn in a node's rectangle, behind the node's children. As it stands it draws nothing.</summary>
public abstract class Graphic : Component, ITapTarget
{
    public Color Color { get; set; } = Color.White;

    /// <summary>
    /// Whether taps on its rectangle stop here. They then go to the nearest handler on or above the node.
    /// </summary>
    public bool CatchesTaps { get; set; }

    /// <summary>A backdrop lies behind the node's other graphics, and asks for no size of its own.</summary>
    public bool IsBackdrop { get; init; }

    protected virtual Texture Texture => Texture.White;

    bool ITapTarget.Catches(Vector2 point) => CatchesTaps && UiNode.PlacedRect.Contains(point);

    /// <summary>The size it would like when it may be at most so wide.</summary>
    protected internal virtual Vector2 Measure(float room) => Vector2.Zero;

    protected virtual void BuildMesh(UiMesh mesh, Rect rect) { }

    /// <summary>Sets something that the graphic's size depends on, and says whether it changed.</summary>
    protected bool Resize<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return false;
        setting = value;
        if (HasNode)
            UiNode.InvalidateLayout();
        return true;
    }

    internal virtual void Paint(UiPainter painter)
    {
        UiMesh mesh = painter.BeginMesh();
        BuildMesh(mesh, UiNode.PlacedRect);
        for (int i = 0; i < Node.Components.Count; i++)
        {
            if (Node.Components[i] is IMeshModifier modifier and Component { IsRunning: true })
                modifier.ModifyMesh(mesh);
        }
        painter.Add(Texture, mesh);
    }
}
