namespace Velmo.Engine;

/// <summary>Draws what cameras see into a picture instead of the window.</summary>
public interface ICameraCapturer
{
    /// <summary>An opaque picture of the given size, the cameras drawn in order.</summary>
    Texture Capture(IReadOnlyList<Camera> cameras, int width, int height);
}
