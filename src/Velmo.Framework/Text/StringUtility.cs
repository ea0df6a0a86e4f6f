using System.Globalization;

namespace Velmo;

/// <summary>Number formats, character tests and code points.</summary>
public static class StringUtility
{
    /// <summary>"1,234,567", whatever the device's region.</summary>
    public static string NumberWithThousandSeparator(int number) =>
        number.ToString("#,0", CultureInfo.InvariantCulture);

    public static bool IsNumber(char character) => char.IsAsciiDigit(character);

    // Not by lower-casing in the current culture: in Turkish that turns 'I' into a letter outside a to z.
    public static bool IsAlphabet(char character) => char.IsAsciiLetter(character);

    public static bool IsAlphaNumeric(char character) => IsNumber(character) || IsAlphabet(character);

    /// <exception cref="ArgumentException">The text holds half of a surrogate pair.</exception>
    public static int[] ToUnicodeCodePoints(string text)
    {
        List<int> codePoints = [];
        for (int i = 0; i < text.Length; i += char.IsHighSurrogate(text[i]) ? 2 : 1)
            codePoints.Add(char.ConvertToUtf32(text, i));
        return [.. codePoints];
    }

    /// <summary>The text of those code points that the font can draw.</summary>
    public static string TrimUnavailableCharacters(IEnumerable<int> codePoints, Font font) =>
        string.Concat(codePoints.Where(font.HasGlyph).Select(char.ConvertFromUtf32));
}
