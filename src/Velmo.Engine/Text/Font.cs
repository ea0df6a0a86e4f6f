using System.Text;

namespace Velmo.Engine;

/// <summary>
/// A list of installed font families, tried in order; after them the fallback fonts, then the system's.
/// </summary>
public sealed class Font(IReadOnlyList<string> families, bool bold = false)
{
    /// <summary>Round and bold, in Latin and Japanese, with the nearest that Windows and macOS have.</summary>
    public static readonly Font Default = new(
        ["Quicksand", "MotoyaLMaru", "Arial Rounded MT Bold", "Hiragino Maru Gothic ProN", "Segoe UI", "Yu Gothic UI"],
        bold: true);

    private readonly Lazy<FontFace?>[] _faces =
        [.. families.Select(family => new Lazy<FontFace?>(() => FontFace.Installed(family, bold)))];

    private static readonly HashSet<Font> Reported = [];

    private bool _isSearching;

    static Font() => ProcessState.OnReset(() =>
    {
        Default.Fallbacks.Clear();
        Reported.Clear();
        Unavailable = null;
    });

    /// <summary>
    /// Raised once for each font that has none of its families, nor those of its fallbacks, installed, when it first
    /// leaves a character to the system. It gives those families, and whether the system lacked the character too, so
    /// that it is drawn as the box.
    /// </summary>
    public static event Action<IReadOnlyList<string>, bool>? Unavailable;

    public List<Font> Fallbacks { get; } = [];

    /// <summary>Whether this font or a fallback has a character, without the system's help.</summary>
    public bool HasGlyph(int codePoint) => FindListed(codePoint) is not null;

    /// <summary>The glyph for a character, or the box that stands for one that no font has.</summary>
    internal Glyph Find(Rune character)
    {
        if (FindListed(character.Value) is { } listed)
            return listed;
        Glyph glyph = FontFace.FromSystem(character.Value, bold).Find(character.Value);
        if (!HasInstalledFamily() && Reported.Add(this))
            Unavailable?.Invoke([.. AllFamilies().Distinct()], glyph.IsMissing);
        return glyph;
    }

    private bool HasInstalledFamily() => Searching(
        () => _faces.Any(face => face.Value is not null) || Fallbacks.Any(fallback => fallback.HasInstalledFamily()));

    private List<string> AllFamilies() =>
        Searching(() => families.Concat(Fallbacks.SelectMany(fallback => fallback.AllFamilies())).ToList()) ?? [];

    // Fonts may name each other as fallbacks.
    private T? Searching<T>(Func<T> search)
    {
        if (_isSearching)
            return default;
        _isSearching = true;
        T found = search();
        _isSearching = false;
        return found;
    }

    private Glyph? FindListed(int codePoint)
    {
        foreach (Lazy<FontFace?> face in _faces)
        {
            if (face.Value?.Find(codePoint) is { IsMissing: false } glyph)
                return glyph;
        }

        // Fonts may name each other as fallbacks.
        if (_isSearching)
            return null;
        _isSearching = true;
        Glyph? found = null;
        for (int i = 0; found is null && i < Fallbacks.Count; i++)
            found = Fallbacks[i].FindListed(codePoint);
        _isSearching = false;
        return found;
    }
}
