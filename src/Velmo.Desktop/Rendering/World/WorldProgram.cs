namespace Velmo.Desktop;

/// <summary>One of the world's programs: its two shaders, by name, and the switches that they are built with.</summary>
internal readonly record struct WorldProgram(
    string Vertex, string Fragment, ShaderSwitches Switches = ShaderSwitches.None);
