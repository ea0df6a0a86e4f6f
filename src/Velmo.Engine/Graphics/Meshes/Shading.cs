namespace Velmo.Engine;

/// <summary>The kinds of surface that the renderer knows.</summary>
public enum Shading
{
    Matte,

    /// <summary>Soft and warm in the shade, with a velvety rim.</summary>
    Skin,

    Gloss,

    Unlit,

    /// <summary>Two-sided and swaying: a vertex of alpha 1 stands still, one of alpha 0 swings furthest.</summary>
    Foliage,

    /// <summary>Its vertex colours are data: see <see cref="WaterVertex"/>.</summary>
    Water,

    /// <summary>Unlit and two-sided, and as translucent as its vertices' alpha.</summary>
    Glow,
}
