using SkiaSharp;

namespace Velmo.Engine;

/// <summary>One installed typeface. Faces are shared, and kept for as long as the program runs.</summary>
internal sealed class FontFace
{
    private const float MeasuringSize = 256;

    // The stroke, in ems, that brings a regular face near the weight of a bold one. Any more, and dense kanji clog and
    // the two ticks of a voicing mark run together.
    private const float BoldStroke = 0.025f;

    private static readonly Dictionary<(string Family, int Weight, bool Bold), FontFace> Known = [];
    private static readonly Dictionary<(int CodePoint, bool Bold), FontFace> SystemChoices = [];

    // A packaged game carries its fonts in the resources, so that it looks the same where they are not installed.
    private static readonly Lazy<ILookup<string, SKTypeface>> Carried = new(FindCarried);

    private readonly Dictionary<int, Glyph> _glyphs = [];
    private readonly Dictionary<int, float> _kerns = [];
    private readonly SKFont _measuring;
    private bool? _drawsNothingWhenMissing;

    private FontFace(SKTypeface typeface, bool bold)
    {
        (Typeface, Index) = (typeface, Known.Count);
        Thickening = bold && !IsBold(typeface.FontStyle) ? BoldStroke : 0;
        _measuring = new SKFont(typeface, MeasuringSize) { Hinting = SKFontHinting.None, LinearMetrics = true };
    }

    public SKTypeface Typeface { get; }

    public int Index { get; }

    /// <summary>The width, in ems, of the stroke that is added to every glyph.</summary>
    public float Thickening { get; }

    // Most faces draw a box of their own for a character that they lack. The face that stands in on a system without
    // any fonts draws nothing, and every label would be blank.
    private bool DrawsNothingWhenMissing => _drawsNothingWhenMissing ??= HasNoInk(0);

    private KerningTable Kerning =>
        field ??= new(Typeface.TryGetTableData(KerningTable.Tag, out byte[] data) ? data : []);

    public static FontFace? Installed(string family, bool bold)
    {
        if (Carried.Value[family].ToArray() is [SKTypeface first, ..] carried)
        {
            SKTypeface chosen = bold ? carried.FirstOrDefault(face => IsBold(face.FontStyle)) ?? first : first;
            return Share(chosen, bold);
        }

        using SKFontStyleSet styles = SKFontManager.Default.GetFontStyles(family);
        if (styles.Count == 0)
            return null;

        // Asked for a bold that the family lacks, the system fakes one, and a coarser one than ours.
        SKFontStyle style = bold && styles.Any(IsBold) ? SKFontStyle.Bold : SKFontStyle.Normal;
        return styles.CreateTypeface(style) is { } typeface ? Share(typeface, bold) : null;
    }

    /// <summary>The system's choice for a character, or its default face when it has none.</summary>
    public static FontFace FromSystem(int codePoint, bool bold)
    {
        if (SystemChoices.TryGetValue((codePoint, bold), out FontFace? face))
            return face;
        SKTypeface typeface = SKFontManager.Default.MatchCharacter(null, ["ja"], codePoint) ?? SKTypeface.Default;
        face = Installed(typeface.FamilyName, bold);
        if (face is null || face.Find(codePoint).IsMissing)
            face = Share(typeface, bold);
        return SystemChoices[(codePoint, bold)] = face;
    }

    public Glyph Find(int codePoint)
    {
        if (_glyphs.TryGetValue(codePoint, out Glyph? glyph))
            return glyph;
        ushort id = _measuring.GetGlyph(codePoint);
        return _glyphs[codePoint] = id == 0 && DrawsNothingWhenMissing
            ? new Glyph(this, id, Glyph.BoxAdvance, IsBox: true)
            : new Glyph(this, id, _measuring.MeasureText([id]) / MeasuringSize);
    }

    /// <summary>What to add to the left glyph's advance, in ems.</summary>
    public float Kern(Glyph left, Glyph right)
    {
        int pair = left.Id << 16 | right.Id;
        if (!_kerns.TryGetValue(pair, out float kern))
        {
            int units = Kerning.Find(left.Id, right.Id);
            _kerns[pair] = kern = units == 0 ? 0 : (float)units / Typeface.UnitsPerEm;
        }
        return kern;
    }

    private static ILookup<string, SKTypeface> FindCarried()
    {
        string? folder = Device.Started is { } device ? Path.Combine(device.ResourceFolder, "Fonts") : null;
        IEnumerable<string> files = Directory.Exists(folder)
            ? Directory.EnumerateFiles(folder, "*.ttf").Order(StringComparer.Ordinal)
            : [];
        // A damaged file is passed over: the installed fonts, or the system's, stand in for it.
        return files.Select(file => SKTypeface.FromFile(file)).OfType<SKTypeface>()
            .ToLookup(face => face.FamilyName, StringComparer.OrdinalIgnoreCase);
    }

    private bool HasNoInk(ushort id)
    {
        _measuring.MeasureText([id], out SKRect ink);
        return ink.IsEmpty;
    }

    private static bool IsBold(SKFontStyle style) => style.Weight >= (int)SKFontStyleWeight.SemiBold;

    private static FontFace Share(SKTypeface typeface, bool bold) =>
        Known.GetValueOrDefault((typeface.FamilyName, typeface.FontWeight, bold))
        ?? (Known[(typeface.FamilyName, typeface.FontWeight, bold)] = new FontFace(typeface, bold));
}
