namespace Velmo.Desktop;

/// <summary>The switches that a shader may be compiled with.</summary>
[Flags]
internal enum ShaderSwitches
{
    None = 0,
    Underwater = 1,
    FigureShadows = 2,
}
