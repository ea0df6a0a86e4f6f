using Silk.NET.OpenGL;

namespace Velmo.Desktop;

/// <summary>
/// Draws what the running cameras see, at the size and smoothness that the pipeline settings ask for.
/// </summary>
internal sealed class WorldRenderer : ICameraCapturer, IDisposable
{
    private readonly GL _gl;
    private readonly CameraPass _pass;
    private readonly TargetCopy _copy;
    private readonly int _mostSamples;
    private readonly List<Texture> _pendingCaptures = [];
    private RenderTarget? _drawn;
    private RenderTarget? _resolved;
    private bool _isResting;
    private FirstFrameMemory? _made;

    public WorldRenderer(GL gl, TextureCache textures)
    {
        _gl = gl;
        _pass = new CameraPass(gl, textures);
        _copy = new TargetCopy(gl, _pass.Shaders);

        // The picture is a texture and the depth a buffer; a driver may take more samples in one than in the other.
        _mostSamples = Math.Min(
            gl.GetInteger((GetPName)GLEnum.MaxSamples), gl.GetInteger((GetPName)GLEnum.MaxColorTextureSamples));
        RenderScene.Capturer = this;
        RenderScene.MeshDecoded = _pass.Ready;
    }

    /// <summary>Fills the back buffer, and leaves it bound.</summary>
    /// <returns>False when there is no camera or the world is covered, and so nothing was drawn.</returns>
    public bool Draw(int width, int height, float resolutionScale)
    {
        _pass.Sweep();
        if (RenderScene.Cameras.Count == 0 || RenderScene.IsCovered)
        {
            // The picture stays: a software renderer may hold on to a deleted one after its successor has been made.
            _pass.Rest();
            _isResting = true;
            return false;
        }

        float scale = ScaleAt(height, resolutionScale);

        // Sprites and lines bring their own smooth edges, and a scene of nothing else is cheap at full size.
        if (RenderScene.Meshes.Count == 0)
            DrawInto(0, RenderScene.Cameras, width, height);
        else
            DrawInto(0, RenderScene.Cameras, width, height, scale);
        foreach (Texture picture in _pendingCaptures)
        {
            if ((picture.Width, picture.Height) == (width, height))
                RenderTarget.ReadInto(_gl, 0, picture);
            else
                DrawAndRead(RenderScene.Cameras, picture);
        }
        _pendingCaptures.Clear();
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);

        // The scene's first frame has taken what its models' readers made for it; the rest would only wait in memory.
        if (_isResting)
            _pass.ForgetReadied();
        _isResting = false;

        // The first frame that draws the world has taken what it draws into; the rest would only wait in memory.
        TakeUp(null);
        return true;
    }

    /// <inheritdoc cref="CameraPass.Shaders"/>
    public WorldShaders Shaders => _pass.Shaders;

    /// <summary>
    /// Whether nothing of it but its layouts belongs to the context that it drew with: while it rests, and before it
    /// has drawn into a target of its own, whose framebuffer does.
    /// </summary>
    public bool CanMove => _isResting && _drawn is null && _resolved is null;

    /// <inheritdoc cref="CameraPass.RemakeLayouts"/>
    public void RemakeLayouts()
    {
        _copy.RemakeLayout();
        _pass.RemakeLayouts();
    }

    /// <summary>How a scene of meshes will be drawn at the pipeline's settings, in a window of that size.</summary>
    public WarmUpPlan PlanWarmUp(int width, int height, float resolutionScale)
    {
        float scale = ScaleAt(height, resolutionScale);
        List<(int, int, int)> targets = [];
        if (TargetAt(width, height, scale) is { } target)
        {
            targets.Add((target.Width, target.Height, target.Samples));
            if (target.Resolves)
                targets.Add((target.Width, target.Height, 1));
        }
        return new(RenderScene.Pipeline, SamplesAt(RenderScene.Pipeline), scale != 1, _pass.Weather, targets);
    }

    /// <summary>Memory made ahead, for the next frame that draws the world to take what it needs from.</summary>
    public void TakeUp(FirstFrameMemory? made)
    {
        _made?.Delete(_gl);
        _pass.ShadowStock = _made = made;
    }

    /// <remarks>
    /// A picture of what the window shows anyway is taken from the next frame, before the interface is drawn over it:
    /// drawing the world a second time, at full size, would stall the frame in which a window asks for it.
    /// </remarks>
    public Texture Capture(IReadOnlyList<Camera> cameras, int width, int height)
    {
        if (!RenderScene.IsCovered && cameras.SequenceEqual(RenderScene.Cameras)
            && (width, height) == (Screen.Width, Screen.Height))
        {
            var next = new Texture(width, height, TextureFormat.Rgba, new byte[width * height * 4]);
            _pendingCaptures.Add(next);
            return next;
        }

        var picture = new Texture(width, height, TextureFormat.Rgba, new byte[width * height * 4]);
        DrawAndRead(cameras, picture);
        return picture;
    }

    public void Dispose()
    {
        (RenderScene.Capturer, RenderScene.MeshDecoded) = (null, null);
        TakeUp(null);
        _copy.Dispose();
        _pass.Dispose();
        DropTargets();
    }

    private void DrawAndRead(IReadOnlyList<Camera> cameras, Texture picture)
    {
        using var target = new RenderTarget(_gl, picture.Width, picture.Height, samples: 1);
        DrawInto(target.Framebuffer, cameras, picture.Width, picture.Height);
        RenderTarget.ReadInto(_gl, target.Framebuffer, picture);
    }

    private void DropTargets()
    {
        _drawn?.Dispose();
        _resolved?.Dispose();
        _drawn = _resolved = null;
    }

    private void DrawInto(uint framebuffer, IReadOnlyList<Camera> cameras, int width, int height, float scale)
    {
        if (TargetAt(width, height, scale) is not { } own)
        {
            DropTargets();
            DrawInto(framebuffer, cameras, width, height);
            return;
        }

        RenderTarget target = Fit(ref _drawn, own.Width, own.Height, own.Samples);
        DrawInto(target.Framebuffer, cameras, target.Width, target.Height);
        if (own.Resolves)
        {
            RenderTarget resolved = Fit(ref _resolved, target.Width, target.Height, 1);
            _copy.Copy(target, resolved.Framebuffer, target.Width, target.Height);
            target = resolved;
        }
        _copy.Copy(target, framebuffer, width, height);
    }

    private void DrawInto(uint framebuffer, IReadOnlyList<Camera> cameras, int width, int height)
    {
        for (int i = 0; i < cameras.Count; i++)
            _pass.Draw(cameras[i], framebuffer, new Vector2(width, height), isFirst: i == 0);
    }

    /// <summary>The world's own target in a window of that size, if it is not drawn straight into the window.</summary>
    /// <returns>With whether a target of one sample resolves it before it is scaled, as a copy cannot do both.</returns>
    private (int Width, int Height, int Samples, bool Resolves)? TargetAt(int width, int height, float scale)
    {
        int samples = SamplesAt(RenderScene.Pipeline);
        if (samples == 1 && scale == 1)
            return null;
        Vector2 size = Vector2.Max(Vector2.Round(new Vector2(width, height) * scale), Vector2.One);
        return ((int)size.X, (int)size.Y, samples, samples > 1 && scale != 1);
    }

    private static float ScaleAt(int height, float resolutionScale) =>
        MathF.Min(RenderScene.Pipeline.RenderScaleAt(height), resolutionScale);

    private int SamplesAt(PipelineSettings pipeline) => Math.Min(pipeline.Samples, _mostSamples);

    private RenderTarget Fit(ref RenderTarget? target, int width, int height, int samples)
    {
        if (target is not null && (target.Width, target.Height, target.Samples) == (width, height, samples))
            return target;
        target?.Dispose();
        return target = _made?.TakeTarget(width, height, samples) is { } made
            ? new RenderTarget(_gl, made)
            : new RenderTarget(_gl, width, height, samples);
    }
}
