using Silk.NET.OpenGL;

namespace Velmo.Desktop;

/// <summary>How the world will be drawn when a scene of meshes under a sky first shows.</summary>
/// <param name="Samples">Those of the world's own target, or 1.</param>
/// <param name="IsScaled">Whether that target is enlarged into the window, rather than copied.</param>
/// <param name="Weather">The textures whose sizes and sampling the blank ones copy.</param>
/// <param name="Targets">The sizes and samples of the world's own targets in the window as it is: the one drawn into,
/// and the one that resolves it before it is scaled. None where the world is drawn straight into the window.</param>
internal sealed record WarmUpPlan(
    PipelineSettings Pipeline, int Samples, bool IsScaled, WeatherTextures Weather,
    IReadOnlyList<(int Width, int Height, int Samples)> Targets)
{
    /// <summary>Whether the world is drawn straight into the window.</summary>
    public bool IsInWindow => Samples == 1 && !IsScaled;
}

/// <summary>
/// Draws once in each of the ways in which the first frame of a scene with meshes, above water and under a sky, will
/// draw: the same programs, targets, blending, depth and textures, each into a small target of its own. A software
/// driver compiles code for each such state at its first draw, keeps it in its disk cache, where the real frame of a
/// later start finds it, and keeps it with the program in the context that drew, which the game goes on to draw with.
/// Every draw is of one degenerate triangle: what counts is the state, not the pixels.
/// </summary>
/// <param name="gl">Current on this thread, with the window's pixel format in its default framebuffer.</param>
/// <param name="shaders">The game's own: the driver readies its code for each program in the context that draws with
/// it, and the game's context draws with these once this one's is its own.</param>
internal sealed unsafe class WorldWarmUp(GL gl, WarmUpPlan plan, WorldShaders shaders) : IDisposable
{
    /// <summary>The side of the window that the warm-up draws in, in pixels.</summary>
    public const int WindowSize = 64;

    private const int FrameBlockBytes = 1024;

    private static readonly Shading[] Shadings = Enum.GetValues<Shading>();

    private readonly List<IDisposable> _owned = [];
    private uint _frame;
    private uint _quadLayout;
    private uint _quadVertices;
    private uint _emptyLayout;

    /// <summary>Draws one state at each step, and tells which program it drew with.</summary>
    public IEnumerable<WorldProgram> Draw()
    {
        _frame = gl.NewBuffer<byte>(BufferTargetARB.UniformBuffer, new byte[FrameBlockBytes]);
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, FrameUniforms.BindingPoint, _frame);
        Own(new WeatherTextures(gl, plan.Weather)).Bind();
        GpuMesh mesh = Own(new GpuMesh(gl, GpuMesh.Prepare(Triangle(), isDeformed: false), posedVertices: null));
        SkyMesh sky = Own(new SkyMesh(gl, 1, 1, 1, (_, u, v) => (new Vector3(u, v, 0), Vector3.Zero)));
        TextureCache textures = Own(new TextureCache(gl, long.MaxValue));
        (_quadLayout, _quadVertices) = QuadPass.NewLayout(gl);
        gl.BufferData<QuadVertex>(BufferTargetARB.ArrayBuffer, new QuadVertex[6], BufferUsageARB.StaticDraw);
        _emptyLayout = gl.GenVertexArray();

        // As the interface leaves them, and as the first frame of the scene finds them.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.FrontFace(FrontFaceDirection.CW);

        // The shadow maps: the casters, then the two halves of the blur.
        int mapSize = ShadowPass.MapSizeFor(plan.Pipeline);
        ShadowMap scenery = Own(new ShadowMap(gl, mapSize));
        ShadowMap figures = Own(new ShadowMap(gl, mapSize));
        scenery.Clear();
        gl.Enable(EnableCap.ScissorTest);
        gl.Enable(EnableCap.Blend);
        gl.BlendEquation(BlendEquationModeEXT.Max);
        gl.BindVertexArray(mesh.Layout);
        yield return DrawTriangle(shaders, ShadowPainter.Caster);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(_emptyLayout);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, figures.Framebuffer);
        gl.BindTexture(WorldTexture.Picture, scenery.Texture);
        shaders.Use(ShadowPainter.Softener);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        yield return ShadowPainter.Softener;
        gl.Disable(EnableCap.ScissorTest);
        bool hasFigureShadows = plan.Pipeline.HasFigureShadows;
        gl.BindTexture(WorldTexture.SceneryShadows, scenery.Texture);
        gl.BindTexture(WorldTexture.FigureShadows, hasFigureShadows ? figures.Texture : 0);

        // The camera's picture, as the camera pass makes it.
        RenderTarget? target = plan.IsInWindow ? null : Own(new RenderTarget(gl, TargetSize, TargetSize, plan.Samples));
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target?.Framebuffer ?? 0);
        gl.Viewport(0, 0, (uint)TargetSize, (uint)TargetSize);
        gl.Clear(ClearBufferMask.DepthBufferBit | ClearBufferMask.ColorBufferBit);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.BindVertexArray(mesh.Layout);
        foreach (WorldProgram program in MeshPrograms(MeshPass.Queue.Opaque, hasFigureShadows))
            yield return DrawTriangle(shaders, program);

        gl.Enable(EnableCap.Blend);
        foreach (WorldProgram program in MeshPrograms(MeshPass.Queue.Water, hasFigureShadows))
            yield return DrawTriangle(shaders, program);

        gl.DepthMask(false);
        gl.Disable(EnableCap.CullFace);
        foreach ((_, WorldProgram program, bool blends) in SkyPass.Layers(isUnderwater: false, ShaderSwitches.None))
        {
            gl.Switch(EnableCap.Blend, blends);
            shaders.Use(program);
            sky.Draw();
            yield return program;
        }

        // Blobs and flats alike: the round sprites that seat things are of the same size and format.
        shaders.Use(QuadPass.Program);
        gl.BindVertexArray(_quadLayout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _quadVertices);
        textures.Bind(RoundSprites.Glow.Texture, (int)WorldTexture.Picture);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 6);
        yield return QuadPass.Program;

        gl.BindVertexArray(mesh.Layout);
        foreach (WorldProgram program in MeshPrograms(MeshPass.Queue.Glow, hasFigureShadows))
            yield return DrawTriangle(shaders, program);
        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.DepthTest);

        // Into the window, resolving the samples or enlarging the picture, as the world renderer copies it.
        if (target is not null)
        {
            TargetCopy copy = Own(new TargetCopy(gl, shaders));
            if (plan.Samples > 1 && plan.IsScaled)
            {
                RenderTarget resolved = Own(new RenderTarget(gl, TargetSize, TargetSize, samples: 1));
                yield return copy.Copy(target, resolved.Framebuffer, TargetSize, TargetSize);
                target = resolved;
            }
            int size = plan.IsScaled ? WindowSize : TargetSize;
            yield return copy.Copy(target, 0, size, size);
        }
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Finish();
    }

    /// <summary>The objects live in the context that the game draws with, and would outlive this one's.</summary>
    public void Dispose()
    {
        foreach (IDisposable owned in _owned)
            owned.Dispose();
        _owned.Clear();
        gl.DeleteBuffers([_frame, _quadVertices]);
        gl.DeleteVertexArrays([_quadLayout, _emptyLayout]);
    }

    // A scaled picture is smaller than the window that it is enlarged into.
    private int TargetSize => plan.IsScaled ? WindowSize / 2 : WindowSize;

    private static Mesh Triangle() => new()
    {
        Positions = [Vector3.Zero, Vector3.Zero, Vector3.Zero],
        Normals = [Vector3.UnitY, Vector3.UnitY, Vector3.UnitY],
        Colors = [Vector4.One, Vector4.One, Vector4.One],
        Indices = [0, 1, 2],
        Parts = [new MeshPart(new Material(Shading.Matte, Color.White), 0, 3)],
    };

    /// <summary>Those of every shading in the queue, on scenery and on figures alike, each once.</summary>
    private static IEnumerable<WorldProgram> MeshPrograms(MeshPass.Queue queue, bool hasFigureShadows) =>
        Shadings.Where(shading => MeshPass.QueueOf(shading) == queue)
            .SelectMany(shading => (bool[])[true, false], (shading, isScenery) =>
                MeshPass.ProgramOf(shading, isScenery, hasFigureShadows, ShaderSwitches.None))
            .Distinct();

    private T Own<T>(T owned) where T : IDisposable
    {
        _owned.Add(owned);
        return owned;
    }

    private WorldProgram DrawTriangle(WorldShaders shaders, WorldProgram program)
    {
        shaders.Use(program);
        gl.DrawElements(PrimitiveType.Triangles, 3, DrawElementsType.UnsignedInt, null);
        return program;
    }
}
