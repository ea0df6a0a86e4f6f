namespace Kestova.Connect.Core.Extensions;

/// <summary>How much of the world an orthographic camera shows.</summary>
public static class CameraExtensions
{
    public static float GetWidth(this Camera camera) => camera.GetHeight() * camera.Aspect;

    public static float GetHeight(this Camera camera) => 2 * camera.OrthographicSize;

    /// <summary>The point of the plane z = 0 that shows at a point of the screen.</summary>
    public static Vector3 ScreenToPlane(this Camera camera, Vector2 screenPoint) =>
        camera.ScreenToWorld(screenPoint, depth: 1) with { Z = 0 };
}
