/*
 * Reads written pitch names into semitone numbers and turns those into frequencies.
 */
using System.Text.RegularExpressions;

namespace Velmo.Bake;

/// <summary>Pitches as semitone numbers: middle C, written C4, is 60.</summary>
internal static partial class Pitch
{
    private const string OCTAVE = "C.D.EF.G.A.B";

    public static int Parse(string name)
    {
        if (!Name().IsMatch(name))
            throw new FormatException($"'{name}' is not a pitch such as C4, F#5 or Bb3.");
        int accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        // The dots in OCTAVE make a letter's index its semitone: Bb3 gives 12 * 4 + 11 - 1 = 58.
        return 12 * (name[^1] - '0' + 1) + OCTAVE.IndexOf(name[0]) + accidental;
    }

    public static double ToHertz(int pitch) => 440 * Math.Pow(2, (pitch - 69) / 12.0);

    [GeneratedRegex("^[A-G][#b]?[0-8]$")]
    private static partial Regex Name();
}
