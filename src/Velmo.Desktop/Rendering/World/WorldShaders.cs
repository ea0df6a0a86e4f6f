using Silk.NET.OpenGL;

namespace Velmo.Desktop;

/// <summary>
/// The world's programs. Each is compiled when first used, as compiling is most of the time to the first frame.
/// </summary>
internal sealed class WorldShaders(GL gl) : IDisposable
{
    private readonly Dictionary<(string, string, int, int), WorldShader> _compiled = [];

    /// <param name="samples">Where more than 0, the program is built for pictures of so many samples.</param>
    public WorldShader Use(WorldProgram program, int samples = 0) =>
        Use(program.Vertex, program.Fragment, program.Switches, samples);

    public WorldShader Use(
        string vertex, string fragment, ShaderSwitches switches = ShaderSwitches.None, int samples = 0)
    {
        if (!_compiled.TryGetValue((vertex, fragment, (int)switches, samples), out WorldShader? shader))
        {
            List<string> defines = [];
            if (switches.HasFlag(ShaderSwitches.Underwater))
                defines.Add("UNDERWATER");
            if (switches.HasFlag(ShaderSwitches.FigureShadows))
                defines.Add("FIGURE_SHADOWS");
            if (samples > 0)
                defines.Add($"SAMPLES {samples}");
            _compiled[(vertex, fragment, (int)switches, samples)] =
                shader = new WorldShader(gl, vertex, fragment, [.. defines]);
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
