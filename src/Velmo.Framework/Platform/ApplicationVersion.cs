/*
 * Parses version text into three numbers and orders versions by them. The constructor splits at
 * the dots and ReadPiece turns each piece into a number without throwing; the four operators all
 * rest on CompareTo.
 */
using System.Globalization;

namespace Velmo;

/// <summary>A major.minor.patch version. Any text will do: a piece that is missing or no number counts as 0.</summary>
public readonly record struct ApplicationVersion : IComparable<ApplicationVersion>
{
    public ApplicationVersion(string? text)
    {
        string[] pieces = (text ?? "").Split('.');
        Major = ReadPiece(pieces, 0);
        Minor = ReadPiece(pieces, 1);
        Patch = ReadPiece(pieces, 2);
    }

    public int Major { get; }
    public int Minor { get; }
    public int Patch { get; }

    public static bool operator <(ApplicationVersion a, ApplicationVersion b) => a.CompareTo(b) < 0;
    public static bool operator <=(ApplicationVersion a, ApplicationVersion b) => a.CompareTo(b) <= 0;
    public static bool operator >(ApplicationVersion a, ApplicationVersion b) => a.CompareTo(b) > 0;
    public static bool operator >=(ApplicationVersion a, ApplicationVersion b) => a.CompareTo(b) >= 0;

    /// <summary>
    /// Major decides first, then Minor, then Patch, and as numbers: 1.10.0 comes after 1.9.5.
    /// </summary>
    public int CompareTo(ApplicationVersion other) =>
        (Major, Minor, Patch).CompareTo((other.Major, other.Minor, other.Patch));

    public override int GetHashCode() => unchecked((((Major * 397) ^ Minor) * 397) ^ Patch);

    public override string ToString() => FormattableString.Invariant($"{Major}.{Minor}.{Patch}");

    /// <summary>
    /// "1.2" reads as 1.2.0 and "1.2-beta.3" as 1.0.3, since "2-beta" is no number. A piece too
    /// large for an int also gives 0, and pieces after the third are ignored.
    /// </summary>
    private static int ReadPiece(string[] pieces, int index) =>
        index < pieces.Length
        && int.TryParse(pieces[index].Trim(), NumberStyles.Number, CultureInfo.InvariantCulture, out int number)
            ? number
            : 0;
}
