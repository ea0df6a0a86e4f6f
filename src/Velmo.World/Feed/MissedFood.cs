namespace Velmo;

/// <summary>What is seen of a food that nobody caught: it bounces back off the seal's nose and dwindles away.</summary>
internal sealed class MissedFood : Component
{
    private const float SECONDS = 0.55f;

    // Within the frame of the camera.
    private static readonly Vector3 Rebound = new(0.45f, 0.9f, -0.5f);
    private static readonly Vector3 Gravity = new(0, -6, 0);

    protected override void OnWake()
    {
        (Vector3 start, Quaternion rotation, Vector3 scale) = (Node.Position, Node.Rotation, Node.LocalScale);
        Vector3 velocity = GameService.CameraController.WorldCamera.Node.Rotation.Rotate(Rebound);
        this.Tween(SECONDS, Show, Node.Destroy);

        void Show(float t)
        {
            float seconds = t * SECONDS;
            Node.Position = start + (velocity + Gravity * seconds / 2) * seconds;
            Node.Rotation = rotation * Rotations.Euler(-300 * t, 0, 0);
            Node.LocalScale = scale * Maths.SmoothStep(1, 0.55f, t);
        }
    }
}
