using System.Collections.Concurrent;
using Silk.NET.OpenGL;

namespace Velmo.Desktop;

/// <summary>
/// Draws what lies behind everything: the sky with its clouds, or the open water with its shafts of light.
/// </summary>
internal sealed class SkyPass(GL gl, WorldShaders shaders) : IDisposable
{
    private readonly SkyMesh _dome = SkyShapes.Dome(gl);
    private readonly SkyMesh _sun = SkyShapes.Sun(gl);
    private readonly SkyMesh _clouds = SkyShapes.Clouds(gl);
    private readonly SkyMesh _shafts = SkyShapes.Shafts(gl);

    /// <summary>The sheets of the sky, from the back.</summary>
    internal enum Sheet
    {
        Dome,
        Sun,
        Clouds,
        Shafts,
    }

    // Made once for each way the sky is seen, since it is asked for every frame, and from the driver's warm-up too.
    private static readonly ConcurrentDictionary<(bool, ShaderSwitches), (Sheet, WorldProgram, bool)[]> Kept = new();

    /// <summary>What is drawn, in order, and whether it blends over what lies behind.</summary>
    internal static (Sheet Sheet, WorldProgram Program, bool Blends)[] Layers(
        bool isUnderwater, ShaderSwitches medium) =>
        Kept.GetOrAdd((isUnderwater, medium), static way => NewLayers(way.Item1, way.Item2));

    private static (Sheet Sheet, WorldProgram Program, bool Blends)[] NewLayers(
        bool isUnderwater, ShaderSwitches medium) =>
        isUnderwater
            ? [(Sheet.Dome, new("sky", "surface", medium), false), (Sheet.Shafts, new("shaft", "color"), true)]
            :
            [
                (Sheet.Dome, new("sky", "color", medium), false),
                (Sheet.Sun, new("sun", "color"), true),
                (Sheet.Clouds, new("cloud", "cloud"), true),
            ];

    public void Draw(in WorldView view)
    {
        foreach ((Sheet sheet, WorldProgram program, bool blends) in Layers(view.IsUnderwater, view.Medium))
        {
            gl.Switch(EnableCap.Blend, blends);
            shaders.Use(program);
            MeshOf(sheet).Draw();
        }
    }

    /// <inheritdoc cref="SkyMesh.RemakeLayout"/>
    public void RemakeLayouts()
    {
        foreach (Sheet sheet in Enum.GetValues<Sheet>())
            MeshOf(sheet).RemakeLayout();
    }

    public void Dispose()
    {
        _dome.Dispose();
        _sun.Dispose();
        _clouds.Dispose();
        _shafts.Dispose();
    }

    private SkyMesh MeshOf(Sheet sheet) => sheet switch
    {
        Sheet.Dome => _dome,
        Sheet.Sun => _sun,
        Sheet.Clouds => _clouds,
        _ => _shafts,
    };
}
