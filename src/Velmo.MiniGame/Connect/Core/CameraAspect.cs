/*
 * Sets the viewport at the start and again whenever the screen size differs from the one last
 * handled. The camera's orthographic size is left alone.
 */
namespace Kestova.Connect.Core;

/// <summary>Letterboxes the orthographic camera beside it, so that a least width of the world stays in view.</summary>
public sealed class CameraAspect : Component, IUpdate
{
    private const int ViewportDecimals = 5;

    private Vector2 _screenDimensions;

    public float MinWidth { get; init; } = 6.75f;

    public Camera Camera => field ??= Node.Get<Camera>();

    public void OnUpdate(float deltaTime)
    {
        if (Screen.Size != _screenDimensions)
            UpdateCameraAspect();
    }

    public void UpdateCameraAspect()
    {
        _screenDimensions = Screen.Size;
        ApplyAspectRatio();
    }

    protected override void OnStart() => UpdateCameraAspect();

    private void ApplyAspectRatio()
    {
        // Back to the full screen first, so that the width is not measured through an earlier
        // letterbox.
        Camera.Viewport = Rect.Unit;
        if (Camera.GetWidth() < MinWidth)
            ApplyLetterbox(Camera.GetWidth() / MinWidth);
    }

    /// <summary>
    /// A width of 5.4 against 6.75 gives a scale of 0.8: the view takes 0.8 of the height, starting
    /// at 0.1, with equal bars above and below.
    /// </summary>
    private void ApplyLetterbox(float scale) => Camera.Viewport = new Rect(0, Round((1 - scale) / 2), 1, Round(scale));

    private static float Round(float value) => (float)Math.Round(value, ViewportDecimals, MidpointRounding.ToEven);
}
