namespace Velmo;

/// <summary>Keeps its node, whose parent covers the screen, clear of notches and of the advert banner.</summary>
public sealed class SafeArea : Component, IUpdate
{
    private bool _hasShrunk;

    public override int Order => ExecutionOrder.SAFE_AREA;

    public void OnUpdate(float deltaTime) => Fit();

    protected override void OnWake() => Fit();

    private void Fit()
    {
        Rect safe = Screen.SafeArea;
        (Vector2 min, Vector2 max) = (safe.Min / Screen.Size, safe.Max / Screen.Size);
        bool isWholeScreen = (int)safe.Width == Screen.Width && (int)safe.Height == Screen.Height;
        if (!float.IsFinite(min.X + min.Y + max.X + max.Y) || (isWholeScreen && !_hasShrunk))
            return;
        (UiNode.AnchorMin, UiNode.AnchorMax, _hasShrunk) = (min, max, !isWholeScreen);
    }
}
