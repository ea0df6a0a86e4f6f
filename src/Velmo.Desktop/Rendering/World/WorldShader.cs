/*
 * Builds one program from a vertex and a fragment shader with its defines, ties its frame block
 * and samplers to fixed places once, and from then on sets uniforms by name through a cache of
 * their locations.
 */
using Silk.NET.OpenGL;

namespace Velmo.Desktop;

/// <summary>A program from the world's shaders, wired to the frame block and the textures.</summary>
internal sealed class WorldShader : IDisposable
{
    private readonly ShaderProgram _program;
    private readonly Dictionary<string, int> _locations = [];

    public WorldShader(GL gl, string vertex, string fragment, params ReadOnlySpan<string> defines)
    {
        _program = new ShaderProgram(gl, $"world/{vertex}.vert", $"world/{fragment}.frag", defines);
        _program.BindBlock("Frame", FrameUniforms.BindingPoint);
        // The enum's value is the texture unit: Picture becomes "uPicture" on unit 0, and
        // FigureShadows "uFigureShadows" on unit 4.
        foreach (WorldTexture texture in Enum.GetValues<WorldTexture>())
            _program.BindSampler($"u{texture}", (int)texture);
    }

    public void Set(string uniform, float value) => _program.Set(Location(uniform), value);

    public void Set(string uniform, Vector2 value) => _program.Set(Location(uniform), value);

    public void Set(string uniform, Vector3 value) => _program.Set(Location(uniform), value);

    public void Set(string uniform, Vector4 value) => _program.Set(Location(uniform), value);

    public void Set(string uniform, in Matrix4x4 value) => _program.Set(Location(uniform), value);

    public void Use() => _program.Use();

    public void Dispose() => _program.Dispose();

    /// <summary>
    /// Asks the program only for a name not met before; the assignment both stores the answer and
    /// returns it.
    /// </summary>
    private int Location(string uniform) =>
        _locations.TryGetValue(uniform, out int known) ? known : _locations[uniform] = _program.Location(uniform);
}
