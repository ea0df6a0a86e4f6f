namespace Velmo.Engine;

/// <summary>One shape of a font.</summary>
/// <param name="Advance">How far it moves the pen, in ems.</param>
/// <param name="IsBox">
/// Drawn as a box by the engine, since the face has no shape at all for a character that it lacks.
/// </param>
internal sealed record Glyph(FontFace Face, ushort Id, float Advance, bool IsBox = false)
{
    /// <summary>The box, in ems from the pen on the baseline, y down.</summary>
    public static readonly (float Left, float Top, float Right, float Bottom) BoxShape = (0.08f, -0.72f, 0.52f, 0);

    public const float BoxAdvance = 0.6f;

    public bool IsMissing => Id == 0;
}
