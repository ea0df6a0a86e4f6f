using SkiaSharp;

namespace Velmo.Engine;

/// <summary>A list of installed font families, tried in order, and after them the fallback fonts.</summary>
public sealed class Font(IReadOnlyList<string> families, bool bold = false)
{
    public List<Font> Fallbacks { get; } = [];

    private SKFont[] Installed => field ??=
    [
        .. families
            .Select(family => SKFontManager.Default.MatchFamily(family, bold ? SKFontStyle.Bold : SKFontStyle.Normal))
            .OfType<SKTypeface>()
            .Select(typeface => typeface.ToFont()),
    ];

    public bool HasGlyph(int codePoint) =>
        Installed.Any(font => font.ContainsGlyph(codePoint)) || Fallbacks.Any(font => font.HasGlyph(codePoint));
}
