namespace Velmo.Bake;

/// <summary>How a mesh is shaded. It is written as the material's name, in lower case.</summary>
internal enum Finish
{
    Matte,
    Skin,
    Gloss,
    Unlit,

    /// <summary>Sways.</summary>
    Foliage,
    Water,

    /// <summary>Translucent and unlit.</summary>
    Glow,
}
