namespace Velmo.Engine;

/// <summary>One shape of a font.</summary>
/// <param name="Advance">How far it moves the pen, in ems.</param>
internal sealed record Glyph(FontFace Face, ushort Id, float Advance)
{
    public bool IsMissing => Id == 0;
}
