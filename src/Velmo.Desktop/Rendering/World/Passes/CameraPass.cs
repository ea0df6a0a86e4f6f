using Silk.NET.OpenGL;

namespace Velmo.Desktop;

/// <summary>The order in which one camera's picture is made.</summary>
internal sealed class CameraPass : IDisposable
{
    private readonly GL _gl;
    private readonly FrameUniforms _uniforms;
    private readonly WorldShaders _shaders;
    private readonly WeatherTextures _weather;
    private readonly MeshDrawer _drawer;
    private readonly ShadowPass _shadows;
    private readonly MeshPass _meshes;
    private readonly SkyPass _sky;
    private readonly QuadPass _quads;

    public CameraPass(GL gl, TextureCache textures)
    {
        _gl = gl;
        _uniforms = new FrameUniforms(gl);
        _shaders = new WorldShaders(gl);
        _weather = new WeatherTextures(gl);
        _drawer = new MeshDrawer(gl);
        _shadows = new ShadowPass(gl, _shaders, _drawer);
        _meshes = new MeshPass(gl, _shaders, _drawer, _shadows);
        _sky = new SkyPass(gl, _shaders);
        _quads = new QuadPass(gl, _shaders, textures);
    }

    public WeatherTextures Weather => _weather;

    /// <summary>The programs that the world draws with, for a warm-up to draw with in a context of its own.</summary>
    public WorldShaders Shaders => _shaders;

    /// <inheritdoc cref="ShadowPass.Stock"/>
    public FirstFrameMemory? ShadowStock
    {
        set => _shadows.Stock = value;
    }

    /// <summary>
    /// In the context now current, which shares the objects of the one in which they were made: while the world
    /// rests, as then it holds no meshes, maps or framebuffers, only its layouts need to be made again.
    /// </summary>
    public void RemakeLayouts()
    {
        _shadows.RemakeLayout();
        _quads.RemakeLayout();
        _sky.RemakeLayouts();
    }

    /// <inheritdoc cref="MeshDrawer.Ready"/>
    public void Ready(Mesh mesh, bool isDeformed) => _drawer.Ready(mesh, isDeformed);

    /// <inheritdoc cref="MeshDrawer.ForgetReadied"/>
    public void ForgetReadied() => _drawer.ForgetReadied();

    /// <summary>Deletes the driver's copies of meshes that are gone.</summary>
    public void Sweep() => _drawer.Sweep();

    /// <summary>
    /// Frees the shadow maps and the meshes, to make room for loading the next scene. Drawing brings them back.
    /// </summary>
    public void Rest()
    {
        _shadows.DropMaps();
        _drawer.Clear();
    }

    /// <param name="isFirst">The first camera paints its background over all of the picture, viewport or not.</param>
    public void Draw(Camera camera, uint framebuffer, Vector2 size, bool isFirst)
    {
        var view = new WorldView(camera);
        _uniforms.Upload(view);
        _weather.Bind();
        _shadows.Update(view);

        Begin(view, framebuffer, size, isFirst);
        _meshes.Gather(view);
        _meshes.DrawOpaque(view);

        _gl.Enable(EnableCap.Blend);
        _meshes.DrawWater(view);

        // The sky comes after all that hides it, so that only the pixels left over pay for it.
        _gl.DepthMask(false);
        _gl.Disable(EnableCap.CullFace);
        if (view.HasSky)
            _sky.Draw(view);
        _quads.DrawBlobs(view);
        _meshes.DrawGlow(view);
        _quads.DrawFlats(view);

        _gl.DepthMask(true);
        _gl.Disable(EnableCap.Blend);
        _gl.Disable(EnableCap.DepthTest);
    }

    public void Dispose()
    {
        foreach (IDisposable part in (IDisposable[])[_uniforms, _shaders, _weather, _drawer, _shadows, _sky, _quads])
            part.Dispose();
    }

    private void Begin(in WorldView view, uint framebuffer, Vector2 size, bool isFirst)
    {
        // Under a sky, the background shows only through shallow water that has no bed.
        Camera camera = view.Camera;
        bool isAllSky = view.HasSky && camera.Viewport == Rect.Unit;
        Color background = isAllSky ? view.Atmosphere.ShallowWater : camera.Background;
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        _gl.ClearColor(background.R, background.G, background.B, 1);
        _gl.Clear(ClearBufferMask.DepthBufferBit | (isFirst ? ClearBufferMask.ColorBufferBit : 0));

        Vector2 min = Vector2.Round(camera.Viewport.Min * size);
        Vector2 extent = Vector2.Round(camera.Viewport.Max * size) - min;
        _gl.Viewport((int)min.X, (int)min.Y, (uint)extent.X, (uint)extent.Y);
        _gl.Enable(EnableCap.DepthTest);
        _gl.DepthFunc(DepthFunction.Lequal);
        _gl.Disable(EnableCap.Blend);
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }
}
