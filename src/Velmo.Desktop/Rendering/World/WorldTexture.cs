namespace Velmo.Desktop;

/// <summary>Where the world's textures are bound. Each is called "u" and its name in the shaders.</summary>
internal enum WorldTexture
{
    Picture,
    Patterns,
    Clouds,
    SceneryShadows,
    FigureShadows,
}
