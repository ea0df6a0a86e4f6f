using System.Text;
using Silk.NET.OpenGL;

namespace Velmo.Desktop;

/// <summary>A linked pair of shaders from the "Shaders" resources.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private const string Folder = "Shaders/";
    private const string Include = "#include ";

    private readonly GL _gl;

    /// <param name="defines">What follows each <c>#define</c> that is put before both sources.</param>
    public ShaderProgram(GL gl, string vertexFile, string fragmentFile, params ReadOnlySpan<string> defines)
    {
        _gl = gl;
        Handle = gl.CreateProgram();
        uint vertex = Attach(ShaderType.VertexShader, vertexFile, defines);
        uint fragment = Attach(ShaderType.FragmentShader, fragmentFile, defines);
        gl.LinkProgram(Handle);

        // A shader that a program holds keeps its source and the driver's parsed form of it, which the linked program
        // no longer needs: over all the programs of a round of scenes, a few megabytes.
        gl.DetachShader(Handle, vertex);
        gl.DetachShader(Handle, fragment);
        if (gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus) == 0)
            throw Rejected(fragmentFile, gl.GetProgramInfoLog(Handle));
    }

    public uint Handle { get; }

    public void Use() => _gl.UseProgram(Handle);

    /// <summary>
    /// Slow, so ask once. A uniform that this variant does not use is at -1, where setting does nothing.
    /// </summary>
    public int Location(string uniform) => _gl.GetUniformLocation(Handle, uniform);

    public void BindSampler(string uniform, int unit)
    {
        Use();
        _gl.Uniform1(Location(uniform), unit);
    }

    public void BindBlock(string block, uint bindingPoint)
    {
        uint index = _gl.GetUniformBlockIndex(Handle, block);
        if (index != uint.MaxValue)
            _gl.UniformBlockBinding(Handle, index, bindingPoint);
    }

    // The setters act on the program in use.
    public void Set(int location, int value) => _gl.Uniform1(location, value);

    public void Set(int location, float value) => _gl.Uniform1(location, value);

    public void Set(int location, Vector2 value) => _gl.Uniform2(location, value.X, value.Y);

    public void Set(int location, Vector3 value) => _gl.Uniform3(location, value.X, value.Y, value.Z);

    public void Set(int location, Vector4 value) => _gl.Uniform4(location, value.X, value.Y, value.Z, value.W);

    /// <summary>The shader multiplies as <c>matrix * vector</c>.</summary>
    public void Set(int location, Matrix4x4 value) => _gl.UniformMatrix4(location, 1, false, (float*)&value);

    public void Dispose() => _gl.DeleteProgram(Handle);

    private uint Attach(ShaderType type, string file, ReadOnlySpan<string> defines)
    {
        var source = new StringBuilder("#version 330 core\n");
        foreach (string define in defines)
            source.Append("#define ").Append(define).Append('\n');
        Append(source, file, included: []);

        uint shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, source.ToString());
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw Rejected(file, _gl.GetShaderInfoLog(shader));
        _gl.AttachShader(Handle, shader);
        _gl.DeleteShader(shader);
        return shader;
    }

    private static void Append(StringBuilder source, string file, HashSet<string> included)
    {
        if (!included.Add(file))
            return;
        foreach (string line in Encoding.UTF8.GetString(Resources.LoadBytes(Folder + file)).Split('\n'))
        {
            if (line.StartsWith(Include, StringComparison.Ordinal))
                Append(source, line[Include.Length..].Trim().Trim('"'), included);
            else
                source.Append(line).Append('\n');
        }
    }

    private static ResourceException Rejected(string file, string log) =>
        new(Folder + file, "damaged, or the graphics driver cannot use it", new InvalidDataException(log));
}
