namespace Velmo;

/// <summary>What a window lets its presenter do.</summary>
public interface ICanvasOperation
{
    CanvasStack? CanvasStack { get; }

    bool RemoveFromStack(StackableCanvas canvas);

    bool RemoveFromStack();
}
