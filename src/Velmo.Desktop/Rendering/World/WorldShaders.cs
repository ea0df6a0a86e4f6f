using Silk.NET.OpenGL;

namespace Velmo.Desktop;

/// <summary>
/// The world's programs. Each is compiled when first used, as compiling is most of the time to the first frame.
/// </summary>
internal sealed class WorldShaders(GL gl) : IDisposable
{
    private readonly Dictionary<(string, string, int), WorldShader> _compiled = [];

    public WorldShader Use(WorldProgram program) => Use(program.Vertex, program.Fragment, program.Switches);

    public WorldShader Use(string vertex, string fragment, ShaderSwitches switches = ShaderSwitches.None)
    {
        if (!_compiled.TryGetValue((vertex, fragment, (int)switches), out WorldShader? shader))
        {
            List<string> defines = [];
            if (switches.HasFlag(ShaderSwitches.Underwater))
                defines.Add("UNDERWATER");
            if (switches.HasFlag(ShaderSwitches.FigureShadows))
                defines.Add("FIGURE_SHADOWS");
            _compiled[(vertex, fragment, (int)switches)] = shader = new WorldShader(gl, vertex, fragment, [.. defines]);
        }
        shader.Use();
        return shader;
    }

    public void Dispose()
    {
        foreach (WorldShader shader in _compiled.Values)
            shader.Dispose();
    }
}
