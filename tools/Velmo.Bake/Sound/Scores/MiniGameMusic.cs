/*
 * Holds the mini game's music as text and assembles it into one looping score. Tunes, bass lines
 * and drum patterns are parsed from strings, and chord parts come from figures played through a
 * Harmony. Patterns of one or two bars are repeated with Times until they fill their section,
 * whose phrases must all have the same number of bars. Answer and LastRound share their tune, bass
 * and chords, so an edit to one of those fields changes both. Fields are initialised from top to
 * bottom, so shared material must stay above the sections.
 */
using static Velmo.Bake.Instruments;

namespace Velmo.Bake;

/// <summary>
/// "Rock Pool Hop": a shuffle in C major, next door to the home music's F. The marimba skips through the tune twice,
/// the piano glides over the bridge, and the bells join in for the last round.
/// </summary>
internal static class MiniGameMusic
{
    private static readonly Player Tune = new(Marimba, 1, Pan: -0.1f);
    private static readonly Player Glide = new(ElectricPiano, -2, Pan: 0.1f, Room: 0.4f);
    private static readonly Player Chimes = new(Bells with { Release = 0.5 }, -12, Pan: 0.5f, Room: 0.6f);
    private static readonly Player Chords = new(ElectricPiano with { Release = 0.1 }, -12, Pan: 0.4f);
    private static readonly Player Rolling = new(Marimba, -9, Pan: -0.45f);
    private static readonly Player Bass = new(SoftBass, -2, Room: 0);
    private static readonly Player Drum = new(SoftDrum, -1, Room: 0);
    private static readonly Player Block = new(Woodblock, -6, Pan: 0.3f);
    private static readonly Player Sand = new(Shaker, -5, Pan: -0.55f, Room: 0.15f);

    /// <summary>
    /// These keys are chord names that only Harmony looks up: C6 here is a chord of four notes,
    /// while C6 in a phrase is a single pitch.
    /// </summary>
    private static readonly Dictionary<string, string> Voicings = new()
    {
        ["C6"] = "G3 C4 E4 A4",
        ["C7"] = "Bb3 C4 E4 G4",
        ["Dm7"] = "A3 C4 D4 F4",
        ["D7"] = "A3 C4 D4 F#4",
        ["Em7"] = "G3 B3 D4 G4",
        ["E7"] = "G#3 B3 D4 E4",
        ["F"] = "A3 C4 F4 A4",
        ["G7"] = "G3 B3 D4 F4",
        ["Am7"] = "A3 C4 E4 G4",
        ["A7"] = "A3 C#4 E4 G4",
    };

    private static readonly Harmony QuestionChords = new(Voicings, "C6 | Am7 | Dm7 | G7 | Em7 | A7 | Dm7 | G7");
    /// <summary>
    /// Two names in a bar share it equally: in the seventh bar Dm7 holds for the first half and G7
    /// for the second, so the figure's two strikes there sound different chords.
    /// </summary>
    private static readonly Harmony AnswerChords = new(Voicings, "C6 | Am7 | Dm7 | G7 | C7 | F | Dm7 G7 | C6");
    private static readonly Harmony BridgeChords = new(Voicings, "F | G7 | Em7 | Am7 | Dm7 | E7 Am7 | D7");

    private static readonly Phrase Hook = """
        E5 G5! . E5? C5 . D5? E5 | . A4 . C5 E5! - . . | F5 A5! . F5? D5 . E5? F5 | . B4 . D5 G5! - . .
        """;

    /// <summary>
    /// Then moves the added notes four bars later. Both halves are parsed separately, so a hold at
    /// the start of the second could not lengthen the last note of Hook.
    /// </summary>
    private static readonly Phrase AnswerTune = Hook.Then("""
        G5 C6! . G5? E5 . G5? Bb5 | A5! . C6 . A5 . F5 . | D5 E5? F5 A5 G5! . B4? D5 | C5! . G4 . C5 . . .
        """);

    /// <summary>
    /// Most bars have four steps, one to a beat. The last has eight, which puts its three notes on
    /// the first three beats.
    /// </summary>
    private static readonly Phrase AnswerBass = """
        C3 . G2 . | A2 . E2 . | D3 . A2 .  | G2 . B2 .
        C3 . E2 . | F2 . A2 . | D2 . G2 .  | C3 . G2 . C2 . . .
        """;

    private static readonly Phrase Steps = "G1 . G1? .";
    /// <summary>
    /// Sixteen steps make four to a beat: the accents of the pattern fall on beats two and four,
    /// and the soft strokes on the off-beats, which the score's swing delays.
    /// </summary>
    private static readonly Phrase Shuffle = ". . C8? . C8 . C8? . . . C8? . C8 . C8? .";
    /// <summary>
    /// Two bars long, so four repeats fill an eight-bar section.
    /// </summary>
    private static readonly Phrase Clops = ". . G5 . . . G5 . | . . G5 . . C5? G5 .";

    private static readonly Section Question = new()
    {
        [Tune] = Hook.Then("""
            G5 B5! . G5? E5 . F5? G5 | A5! . G5 . E5 . C#5 . | D5 E5? F5 A5! . F5 E5? D5 | G5! . G4 . . . D5? D#5?
            """),
        [Chords] = QuestionChords.Play(". . * . . . * ."),
        [Bass] = "C3 . G2 . | A2 . E2 . | D3 . A2 . | G2 . D2 . | E2 . B2 . | A2 . E2 . | D2 . A2 . | G2 . A2 B2",
        [Drum] = Steps.Times(8),
        [Sand] = Shuffle.Times(8),
    };

    private static readonly Section Answer = new()
    {
        [Tune] = AnswerTune,
        [Chimes] = ". | . . . . . . A6 E6 | . | . . . . . . B6 G6 | . | . | . | . . . . . G5 C6 E6",
        [Chords] = AnswerChords.Play(". . * . . . * . | . . * . . *? * ."),
        [Bass] = AnswerBass,
        [Drum] = Steps.Times(8),
        [Block] = Clops.Times(4),
        [Sand] = Shuffle.Times(8),
    };

    /// <summary>
    /// Seven bars only; the single bar of Break completes the eight.
    /// </summary>
    private static readonly Section Bridge = new()
    {
        [Glide] = """
            C5 - - F5 - - A5  - | G5! - -   - -  . F5? D5? | B4  - - E5 - - G5 - | E5! - - - - . D5? E5?
            F5 - - A5 - - C6! - | B5  - G#5 - A5 - E5  -   | F#5 - - A5 - - D5 -
            """,
        [Chords] = BridgeChords.Play("*? *?"),
        [Rolling] = BridgeChords.Play("1 3? 4 2? 1 3? 4 3?"),
        [Bass] = "F2 - - C3? | G2 - - D2? | E2 - - B2? | A2 - - E2? | D2 - - F2? | E2 - A2 - | D2 - F#2 -",
        [Sand] = ((Phrase)". . . . C8 . . . . . . . C8 . C8? .").Times(7),
    };

    // Everybody stops for a breath, and the marimba runs back into the tune.
    private static readonly Section Break = new()
    {
        [Glide] = "G5! . G5 . . . . .",
        [Tune] = ". . . . . G4 B4 D5",
        [Chords] = new Harmony(Voicings, "G7").Play("*! . * . . . . ."),
        [Bass] = "G2! . G2 . . . . .",
        [Drum] = "G1 G1 . .",
        [Block] = ". . . . G5! . C5 .",
    };

    /// <summary>
    /// The bells double the marimba's tune twelve semitones higher, so its top C6 becomes C7.
    /// </summary>
    private static readonly Section LastRound = new()
    {
        [Tune] = AnswerTune,
        [Chimes] = AnswerTune.OctaveUp(),
        [Chords] = AnswerChords.Play(". . * . . . * . | . . * . . *? * ."),
        [Bass] = AnswerBass,
        [Drum] = Steps.Times(8),
        [Block] = Clops.Times(4),
        [Sand] = Shuffle.Times(8),
    };

    /// <summary>
    /// The sections make 8 + 8 + 7 + 1 + 8 = 32 bars, or 128 beats, exactly 60 seconds at this
    /// tempo. The swing puts off-beats at 0.61 of the beat, about 0.05 seconds late.
    /// </summary>
    public static Score Score => new(ResourcePath.Audio.MINI_GAME_BGM, Question, Answer, Bridge, Break, LastRound)
    {
        Tempo = 128,
        Swing = 0.61,
        Loops = true,
        Loudness = Loudness.MUSIC,
    };
}
