namespace Velmo;

/// <summary>How a layer comes and goes.</summary>
public interface IStackableCanvasAnimation
{
    void PlayOpenAnimation(Action? onFinished);

    void PlayCloseAnimation(Action? onFinished);
}
