namespace Velmo.Desktop;

/// <summary>One camera's look at the world, with the scene's light and air or the defaults in their place.</summary>
internal readonly struct WorldView
{
    // However low the sun hangs, the light comes from no lower than this: long shadows would leave the beach in gloom.
    private const float LowestLightSlope = 0.62f;

    private static readonly Sun DefaultSun = new();
    private static readonly Atmosphere DefaultAtmosphere = new();

    public WorldView(Camera camera)
    {
        Camera = camera;
        Vector2 extent = 2 * camera.HalfExtentAt(camera.NearClip);
        Matrix4x4 projection = camera.IsOrthographic
            ? Matrix4x4.CreateOrthographicLeftHanded(extent.X, extent.Y, camera.NearClip, camera.FarClip)
            : Matrix4x4.CreatePerspectiveLeftHanded(extent.X, extent.Y, camera.NearClip, camera.FarClip);

        // Those give depths from 0 to 1, and OpenGL wants them from -1 to 1.
        ViewProjection = camera.View * projection * (Matrix4x4.Identity with { M33 = 2, M43 = -1 });

        Vector3 toSun = Sun.Sky.ToSun;
        ToLight = Vector3.Normalize(toSun with { Y = MathF.Max(toSun.Y, toSun.Flat().Length() * LowestLightSlope) });
    }

    public Camera Camera { get; }

    public Sun Sun { get; } = RenderScene.Sun ?? DefaultSun;

    public Atmosphere Atmosphere { get; } = RenderScene.Atmosphere ?? DefaultAtmosphere;

    public PipelineSettings Pipeline { get; } = RenderScene.Pipeline;

    public Matrix4x4 ViewProjection { get; }

    public Vector3 ToLight { get; }

    public Vector3 Eye => Camera.Node.Position;

    public bool IsUnderwater => Atmosphere.IsUnderwater;

    public bool HasSky => Sun != DefaultSun || IsUnderwater;

    public ShaderSwitches Medium => IsUnderwater ? ShaderSwitches.Underwater : ShaderSwitches.None;

    public bool HasFigureShadows => !IsUnderwater && Pipeline.HasFigureShadows;

    /// <summary>Where a point's shadow falls at y = 0.</summary>
    public Vector3 ShadowOf(Vector3 point) => point - ToLight * (point.Y / ToLight.Y);
}
