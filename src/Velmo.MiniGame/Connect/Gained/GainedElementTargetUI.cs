namespace Kestova.Connect.Game;

/// <summary>Shows how many pieces of one kind have arrived. The result does not depend on it.</summary>
public sealed class GainedElementTargetUI(Image image, Text count) : Component
{
    private GridElementInfo? _info;

    public int CurrentCount { get; private set; }

    /// <summary>Where the flying copies land.</summary>
    public Vector2 ScreenTarget => image.UiNode.ScreenPosition;

    public void Initialize(GridElementInfo info)
    {
        (_info, image.Sprite) = (info, info.Sprite);
        UpdateCount(0);
    }

    public void AddCount(int n)
    {
        UpdateCount(CurrentCount + n);
        image.Node.Find<Jolt>()?.Play();
    }

    public void UpdateCount(int n)
    {
        CurrentCount = n;
        UpdateText();
    }

    public bool IsTarget(GridElementInfo info) => _info?.Element == info.Element;

    public void UpdateText() => count.Value = $"{CurrentCount}";
}
