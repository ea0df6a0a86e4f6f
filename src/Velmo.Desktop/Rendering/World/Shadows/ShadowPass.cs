using Silk.NET.OpenGL;

namespace Velmo.Desktop;

/// <summary>
/// Keeps two shadow maps: the scenery's, drawn once, and the figures', drawn each frame before the camera.
/// </summary>
internal sealed class ShadowPass(GL gl, WorldShaders shaders, MeshDrawer drawer) : IDisposable
{
    private const int MapSize = 1024;
    private const float FigureMapWidth = 26;

    private readonly ShadowPainter _painter = new(gl, shaders, drawer);
    private readonly List<MeshRenderer> _casters = [];
    private readonly List<Rect> _areas = [];
    private ShadowMap? _scenery;
    private ShadowMap? _figures;
    private ShadowMap? _spare;
    private int _sceneryFingerprint;

    public void Update(in WorldView view)
    {
        // Under water the light is too scattered for shadows.
        if (view.IsUnderwater || RenderScene.Meshes.Count == 0)
        {
            DropMaps();
            return;
        }

        int size = MapSizeFor(view.Pipeline);
        UpdateScenery(view, size);
        if (view.HasFigureShadows)
            UpdateFigures(view, size);
        gl.BindTexture(WorldTexture.SceneryShadows, _scenery!.Texture);
        gl.BindTexture(WorldTexture.FigureShadows, _figures?.Texture ?? 0);
    }

    /// <summary>Where to take the next map from before making one, if it is of the size wanted.</summary>
    public FirstFrameMemory? Stock { get; set; }

    /// <summary>How many maps a scene above water draws with.</summary>
    internal static int MapsFor(PipelineSettings pipeline) => pipeline.HasFigureShadows ? 3 : 2;

    /// <summary>The texels along each side of the maps.</summary>
    internal static int MapSizeFor(PipelineSettings pipeline) =>
        pipeline.Shadows == ShadowQuality.Fine ? MapSize * 3 / 2 : MapSize;

    public void SetWindows(WorldShader shader)
    {
        shader.Set("uSceneryWindow", _scenery?.Window ?? default);
        shader.Set("uFigureWindow", _figures?.Window ?? default);
    }

    /// <inheritdoc cref="SkyMesh.RemakeLayout"/>
    /// <remarks>While the maps are dropped, as they are while the world rests: their framebuffers belong to one context
    /// too.</remarks>
    public void RemakeLayout() => _painter.RemakeLayout();

    public void Dispose()
    {
        _painter.Dispose();
        DropMaps();
    }

    public void DropMaps()
    {
        _scenery?.Dispose();
        _figures?.Dispose();
        _spare?.Dispose();
        _scenery = _figures = _spare = null;
    }

    private void UpdateScenery(in WorldView view, int size)
    {
        int fingerprint = HashCode.Combine(view.ToLight, view.Sun.ShadowRange, size);
        foreach (MeshRenderer renderer in RenderScene.Meshes)
        {
            if (renderer is not { IsScenery: true, CastsShadow: true })
                continue;
            _casters.Add(renderer);
            fingerprint = HashCode.Combine(fingerprint, renderer);
        }

        if (_scenery is null || fingerprint != _sceneryFingerprint)
        {
            _sceneryFingerprint = fingerprint;
            ShadowMap map = Fit(ref _scenery, size);
            map.Cover(Vector3.Zero, view.Sun.ShadowRange * 2);
            _painter.Paint(map, Fit(ref _spare, size), _casters, [map.Inside]);
        }
        _casters.Clear();
    }

    private void UpdateFigures(in WorldView view, int size)
    {
        ShadowMap map = Fit(ref _figures, size);
        map.Cover(view.Eye + view.Camera.Node.Forward.Flat() * FigureMapWidth * 0.42f, FigureMapWidth);

        var frustum = new Frustum(view.ViewProjection);
        foreach (MeshRenderer renderer in RenderScene.Meshes)
        {
            if (renderer is not { IsScenery: false, CastsShadow: true })
                continue;
            Sphere bounds = renderer.WorldBounds;
            var shadow = new Sphere(view.ShadowOf(bounds.Center), bounds.Radius / view.ToLight.Y);
            Rect area = map.TexelsAround(shadow.Center, shadow.Radius);
            if (area.Width * area.Height == 0 || !frustum.Touches(shadow))
                continue;
            _casters.Add(renderer);
            _areas.Add(area);
        }

        _painter.Paint(map, Fit(ref _spare, size), _casters, _areas);
        _casters.Clear();
        _areas.Clear();
    }

    private ShadowMap Fit(ref ShadowMap? map, int size)
    {
        if (map?.Size == size)
            return map;
        map?.Dispose();
        return map = Stock?.TakeMap(size) is { } made ? new ShadowMap(gl, size, made) : new ShadowMap(gl, size);
    }
}
