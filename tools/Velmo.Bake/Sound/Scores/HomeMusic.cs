/*
 * Holds the home music as text and assembles it into one looping score. Phrases are parsed from
 * strings by Phrase's implicit conversion, while accompaniments come from a Harmony that plays a
 * short figure through its chords. Sections combine these by player, and Score strings the
 * sections together in playing order. The static fields are initialised from top to bottom, so
 * voicings must stay above the harmonies, and harmonies and shared phrases above the sections that
 * use them.
 */
using static Velmo.Bake.Instruments;

namespace Velmo.Bake;

/// <summary>"Low Tide Waltz", in F major: the tune twice, a ripple in D minor, and the tune under bells.</summary>
internal static class HomeMusic
{
    /// <summary>
    /// Sections are keyed by player, and players compare by value. Two parts on one instrument,
    /// such as Tune and Chords, therefore need different settings, or the later part would replace
    /// the earlier one.
    /// </summary>
    private static readonly Player Tune = new(ElectricPiano, -1.5f, Pan: 0.1f, Room: 0.45f);
    private static readonly Player Mallets = new(Marimba, 1, Pan: -0.1f, Room: 0.5f);
    private static readonly Player Chimes = new(Bells, -10, Pan: 0.5f, Room: 0.8f);
    private static readonly Player Chords = new(ElectricPiano, -14, Pan: 0.35f, Room: 0.5f);
    private static readonly Player Rocking = new(Marimba, -7, Pan: -0.45f, Room: 0.4f);
    private static readonly Player Bass = new(SoftBass, -3, Room: 0.05f);
    private static readonly Player Sand = new(Shaker, -10, Pan: -0.6f);

    /// <summary>
    /// Notes run from low to high, because a figure's digits count from the lowest. With four notes
    /// to a chord, figures may use 1 to 4; a 5 would be out of range.
    /// </summary>
    private static readonly Dictionary<string, string> Voicings = new()
    {
        ["F"] = "F3 A3 C4 G4",
        ["Gm7"] = "F3 Bb3 D4 G4",
        ["Am7"] = "G3 A3 C4 E4",
        ["A7"] = "G3 A3 C#4 E4",
        ["Bbmaj7"] = "F3 A3 D4 F4",
        ["Bbm6"] = "G3 Bb3 Db4 F4",
        ["Csus"] = "G3 Bb3 D4 F4",
        ["C7"] = "G3 Bb3 C4 E4",
        ["Dm7"] = "F3 A3 C4 F4",
    };

    private static readonly Harmony QuestionChords = new(Voicings, "F | Am7 | Bbmaj7 | F | Gm7 | Dm7 | Gm7 | Csus");
    private static readonly Harmony AnswerChords = new(Voicings, "F | Am7 | Bbmaj7 | Am7 | Gm7 | C7 | F | F");
    /// <summary>
    /// Differs from AnswerChords only in the last bar, where Csus leads back to the F that opens
    /// the loop.
    /// </summary>
    private static readonly Harmony HomewardChords = new(Voicings, "F | Am7 | Bbmaj7 | Am7 | Gm7 | C7 | F | Csus");
    private static readonly Harmony RippleChords = new(Voicings, """
        Dm7 | Am7 | Bbmaj7 | F | Gm7 | Am7  | Bbmaj7 | A7
        Dm7 | Am7 | Bbmaj7 | F | Gm7 | Bbm6 | Csus   | C7
        """);

    /// <summary>
    /// A hold carries on over a bar line: the final F5 lasts one whole bar and two sixths of the
    /// next, which is four beats.
    /// </summary>
    private static readonly Phrase AnswerTune = """
        A4  - - C5? F5 - | E5 - - -   G5 - | D5 - - F5? A5 - | C6! - - - A5 -
        Bb5 - - A5? F5 - | G5 - - D5? E5 - | F5 - - -   -  - | -   - . . .  .
        """;

    /// <summary>
    /// The three steps of the rocking figure fall on the three beats. Over F they give a rest, then
    /// A3 with C4, then C4 with G4.
    /// </summary>
    private static readonly Section Question = new()
    {
        [Tune] = """
            A4  - - C5? F5 - | E5 - - -   C5? - | D5 - - F5?  A5 - | G5! - - - F5? -
            Bb4 - - D5? G5 - | F5 - - E5? D5  - | A4 - - Bb4? D5 - | C5  - - - .   .
            """,
        [Chimes] = ". | . | . | . | . | . | . | . . G5? C6? D6 C6?",
        [Chords] = QuestionChords.Play("*"),
        [Rocking] = QuestionChords.Play(". 23 34?"),
        [Bass] = "F2 | A2 | Bb2 | A2 | G2 | D2 | G2 | C3 - C2?",
    };

    private static readonly Section Answer = new()
    {
        [Tune] = AnswerTune,
        [Chimes] = ". | . | . | . | . | . | . . A5? C6? F6 - | G6 - F6? - C6? -",
        [Chords] = AnswerChords.Play("*"),
        [Rocking] = AnswerChords.Play(". 1? 3 2? 4 3?"),
        [Bass] = "F2 - C3? | A2 - E2? | Bb2 - F2? | A2 | G2 - D2? | C2 - C3? | F2 - C3? | F2 - A2?",
    };

    /// <summary>
    /// The shaker's twelve steps make four to a beat, so it sounds on beats two and three and
    /// halfway through three. Its one bar is repeated 16 times because the phrases of a section
    /// must agree in their number of bars.
    /// </summary>
    private static readonly Section Ripple = new()
    {
        [Mallets] = """
            .  A5 G5? F5  E5? F5? | E5 -  C5  -   A4? -   | .  F5 E5? D5  C5? D5?  | C5  - A4 - F4?  -
            .  G4? Bb4? D5 F5 D5? | .  A4? C5? E5 G5  E5? | F5 -  A5! -   G5  F5?  | E5  - -  - C#5  -
            D5 A5 G5? F5  E5? F5? | E5 -  G5  -   C6! -   | .  D6 C6? Bb5 A5? Bb5? | A5  - F5 - C5?  -
            D5 -  F5  -   A5  -   | G5! - -   F5? Db5 -   | C5 -  -   -   D5? F5?  | E5  - -  - .    .
            """,
        [Chimes] = """
            D6? | .   | D6? | .   | Bb5? | C6?  | D6? | . . A5? C#6? E6 -
            D6? | E6? | F6? | C6? | D6?  | Db6? | C6? | . . G6? E6? C6? G5?
            """,
        [Chords] = RippleChords.Play("*! - - - 34 -"),
        [Bass] = """
            D2 - D3? | A2 | Bb2 - F2? | F2 | G2 | A2  | Bb2 | A2 - E2?
            D2 - D3? | A2 | Bb2 - F2? | A2 | G2 | Bb2 | C3  | C2 - E2?
            """,
        [Sand] = ((Phrase)". . . . C8 . . . C8? . C8? .").Times(16),
    };

    private static readonly Section Homeward = new()
    {
        [Tune] = AnswerTune,
        [Chimes] = "C6 - A5? | C6 - G5? | F6 - D6? | E6 | D6 - Bb5? | C6 - G5? | A5 - C6? | . . D6? C6? G5? -",
        [Chords] = HomewardChords.Play("*"),
        [Rocking] = HomewardChords.Play(". 1? 3 2? 4 3?"),
        [Bass] = "F2 - C3? | A2 - E2? | Bb2 - F2? | A2 | G2 - D2? | C2 - C3? | F2 | C3 - C2?",
        [Sand] = ((Phrase)". . . . C8? . . . C8? . . .").Times(8),
    };

    /// <summary>
    /// The sections make 8 + 8 + 16 + 8 = 40 bars, or 120 beats, which last 72 seconds at this
    /// tempo. The swing moves an off-beat from 0.5 to 0.53 of its beat, 0.018 seconds late.
    /// </summary>
    public static Score Score => new(ResourcePath.Audio.BGM_LIST[0], Question, Answer, Ripple, Homeward)
    {
        Tempo = 100,
        BeatsPerBar = 3,
        Swing = 0.53,
        Loops = true,
        Loudness = Loudness.MUSIC,
    };
}
