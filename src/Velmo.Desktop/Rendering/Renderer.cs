namespace Velmo.Desktop;

/// <summary>Draws one frame of the game into the back buffer: the world, then the interface.</summary>
internal sealed class Renderer : IDisposable
{
    /// <summary>What shows where nothing is drawn, and before the first frame.</summary>
    public static readonly Color Backdrop = Color.Hex(0x5DB4E6);

    // A software renderer keeps its textures in the memory of this process.
    private const long SoftwareTextureBudget = 28 << 20;

    // Art is baked at three times its size, so up to this height half of that is still finer than the screen.
    private const int SmallWindowHeight = 800;

    private readonly GraphicsContext _context;
    private readonly TextureCache _textures;
    private readonly WorldRenderer _world;
    private readonly UiPass _ui;
    private readonly UiDrawList _uiList = new();
    private IReadOnlyList<Texture> _expected = [];
    private int _nextExpected;
    private bool _isWorldHidden;
    private bool _isLettingGo;

    public Renderer(GraphicsContext context)
    {
        _context = context;
        _textures = new TextureCache(context.Gl, context.IsSoftware ? SoftwareTextureBudget : long.MaxValue);
        _world = new WorldRenderer(context.Gl, _textures);
        _ui = new UiPass(context.Gl, _textures);
    }

    public void Draw(SdlDisplay display, bool withInterface = true)
    {
        _textures.BeginFrame(HalvesArt(display));
        TakeUpExpectedTexture();
        if (!_world.Draw(display.Width, display.Height, display.ResolutionScale))
        {
            _context.Clear(Backdrop);
            _isWorldHidden = true;
        }
        else if (_isWorldHidden)
        {
            // The world shows again after the curtain of a change of scene. The frame before drew the old scene's
            // interface under the curtain, so what the new scene does not use is told apart only in the next frame.
            (_isWorldHidden, _isLettingGo) = (false, true);
        }
        else if (_isLettingGo)
        {
            _textures.LetGoOfUnused(RenderScene.ExpectedTextures);
            _isLettingGo = false;
        }
        if (!withInterface)
            return;

        UiSystem.Draw(_uiList);
        _ui.Draw(_uiList, display.Width, display.Height);
    }

    /// <summary>Whether baked pictures go up at half their size in a window of this kind.</summary>
    public static bool HalvesArt(SdlDisplay display) => display.IsLowestTier && display.Height <= SmallWindowHeight;

    /// <summary>Whether this frame draws the world, and with it the world's programs.</summary>
    public static bool DrawsWorld => RenderScene.Cameras.Count > 0 && !RenderScene.IsCovered;

    /// <inheritdoc cref="WorldRenderer.Shaders"/>
    public WorldShaders WorldShaders => _world.Shaders;

    /// <summary>The interface's pass, whose programs a warm-up may draw with in a context of its own.</summary>
    public UiPass Interface => _ui;

    /// <summary>Whether it may go on drawing in another context that shares the objects of its own.</summary>
    public bool CanMove => _world.CanMove;

    /// <summary>Once <see cref="CanMove"/>, in the context now current: makes again what belongs to one context alone.
    /// </summary>
    public void RemakeLayouts()
    {
        _ui.RemakeLayout();
        _world.RemakeLayouts();
    }

    /// <inheritdoc cref="WorldRenderer.PlanWarmUp"/>
    public WarmUpPlan PlanWarmUp(SdlDisplay display) =>
        _world.PlanWarmUp(display.Width, display.Height, display.ResolutionScale);

    /// <inheritdoc cref="WorldRenderer.TakeUp"/>
    public void TakeUp(FirstFrameMemory made) => _world.TakeUp(made);

    public void Dispose()
    {
        _world.Dispose();
        _ui.Dispose();
        _textures.Dispose();
    }

    private void TakeUpExpectedTexture()
    {
        if (_expected != RenderScene.ExpectedTextures)
        {
            (_expected, _nextExpected) = (RenderScene.ExpectedTextures, 0);
            UnpackNextExpected();
        }
        if (_nextExpected < _expected.Count)
        {
            _textures.Bind(_expected[_nextExpected++]);
            UnpackNextExpected();
        }
    }

    // Unpacking a large picture takes longer than a frame. One at a time, so that only one waits in memory.
    private void UnpackNextExpected()
    {
        if (_nextExpected < _expected.Count && _expected[_nextExpected] is { IsBaked: true } next
            && !_textures.Holds(next))
            _textures.UnpackAhead(next);
    }
}
