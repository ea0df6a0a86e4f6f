namespace Velmo.Engine;

/// <summary>Shows the world along its node's z axis. Screen points are pixels from the lower left corner.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera that has been running longest.</summary>
    public static Camera? Main => RenderScene.Cameras.Count > 0 ? RenderScene.Cameras[0] : null;

    /// <summary>The vertical angle of a perspective camera, in degrees.</summary>
    public float FieldOfView { get; set; } = 45;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height of the world that an orthographic camera shows.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float NearClip { get; set; } = 0.1f;

    public float FarClip { get; set; } = 600;

    /// <summary>The part of the screen that it draws on, in fractions of the screen.</summary>
    public Rect Viewport { get; set; } = Rect.Unit;

    /// <summary>Shown where the scene has no <see cref="Sun"/> and so no sky, and beside the viewport.</summary>
    public Color Background { get; set; } = Color.Hex(0x5DB4E6);

    public Rect PixelRect => Rect.Between(Viewport.Min * Screen.Size, Viewport.Max * Screen.Size);

    public float Aspect => MathF.Max(PixelRect.Width, 1) / MathF.Max(PixelRect.Height, 1);

    /// <summary>From the world to the camera's space, in which z is the depth.</summary>
    public Matrix4x4 View => Matrix4x4.CreateTranslation(-Node.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Node.Rotation));

    /// <summary>A picture of the screen's size. Without a renderer it shows nothing but black.</summary>
    public static Texture Capture(params IReadOnlyList<Camera> cameras) =>
        RenderScene.Capturer?.Capture(cameras, Screen.Width, Screen.Height)
        ?? new Texture(Screen.Width, Screen.Height, TextureFormat.Rgba, new byte[Screen.Width * Screen.Height * 4]);

    /// <summary>Half the width and height of the world in view at a depth.</summary>
    public Vector2 HalfExtentAt(float depth) => new Vector2(Aspect, 1)
        * (IsOrthographic ? OrthographicSize : depth * MathF.Tan(FieldOfView * Maths.DegreesToRadians / 2));

    /// <summary>How far a point lies in front of the camera; negative behind it.</summary>
    public float DepthOf(Vector3 worldPoint) => Vector3.Dot(worldPoint - Node.Position, Node.Forward);

    /// <summary>The ray through a screen point, from the near clip plane on.</summary>
    public Ray ScreenToRay(Vector2 screenPoint) => new(
        ScreenToWorld(screenPoint, NearClip),
        IsOrthographic ? Node.Forward : Node.Rotation.Rotate(ScreenToView(screenPoint, 1)).Normalized());

    public Vector3 ScreenToWorld(Vector2 screenPoint, float depth) =>
        Node.Position + Node.Rotation.Rotate(ScreenToView(screenPoint, depth));

    /// <summary>Meaningless for a point whose <see cref="DepthOf"/> is not positive.</summary>
    public Vector2 WorldToScreen(Vector3 worldPoint)
    {
        Vector3 seen = Vector3.Transform(worldPoint, View);
        Vector2 fromCenter = new Vector2(seen.X, seen.Y) / HalfExtentAt(MathF.Max(seen.Z, Maths.Epsilon));
        return PixelRect.Center + fromCenter * PixelRect.Size / 2;
    }

    protected override void OnEnable() => RenderScene.Cameras.Add(this);

    protected override void OnDisable() => RenderScene.Cameras.Remove(this);

    private Vector3 ScreenToView(Vector2 screenPoint, float depth) => new(
        (screenPoint - PixelRect.Center) * 2 / Vector2.Max(PixelRect.Size, Vector2.One) * HalfExtentAt(depth), depth);
}
