/*
 * Writes short tunes for events as single-bar scores through Effect.Of. The bar lasts exactly the
 * seconds given, and each part divides it by its own number of steps, so parts with different step
 * counts still end together. The players are shared between the sounds, so a change to one of them
 * is heard in several tunes.
 */
using static Velmo.Bake.Instruments;
using static Velmo.ResourcePath.Audio;

namespace Velmo.Bake;

/// <summary>The little tunes that tell good and bad news.</summary>
internal static class Jingles
{
    private static readonly Player Keys = new(ElectricPiano, 0, Pan: 0.1f, Room: 0.5f);
    /// <summary>
    /// The with expression makes a copy, so the longer release stays here and the shared
    /// ElectricPiano keeps its 0.35.
    /// </summary>
    private static readonly Player Chord = new(ElectricPiano with { Release = 0.8 }, -7, Pan: -0.15f, Room: 0.5f);
    private static readonly Player Chimes = new(Bells, -3, Pan: 0.1f, Room: 0.6f);
    private static readonly Player Echo = new(Bells with { Release = 0.8 }, -14, Pan: 0.6f, Room: 0.9f);
    private static readonly Player Bass = new(SoftBass with { Release = 0.5 }, -5, Room: 0);

    /// <summary>
    /// In the first sound 16 steps share 1.9 seconds, about 0.12 each, while the bass has 8 steps
    /// of twice that length. The echo enters at the eleventh step, together with the accented C6 of
    /// the keys. Keep a tune free of bar lines and line breaks: a second bar would double its
    /// length.
    /// </summary>
    public static IEnumerable<Score> All =>
    [
        Effect.Of(MINI_GAME_SE_CLEAR, 1.9, Loudness.JINGLE, new()
        {
            [Keys] = "G4 C5 E5 G5 - E5 A5 - G5 - C6! - - - - -",
            [Chord] = "G3+C4+E4 - - - - - A3+C4+F4 - G3+D4+F4 - G3+E4+G4+C5 - - - - -",
            [Bass] = "C3 - - F2 G2 C3 - -",
            [Echo] = ". . . . . . . . . . C6 E6 G6 C7 - -",
        }),

        Effect.Of(SE_FEED_EATEN, 0.55, Loudness.ACTION, new()
        {
            [Chimes] = "F5? A5 C6! - - -",
            [Echo] = ". . . . C7? -",
        }),

        // A new seal arrives to this as well.
        Effect.Of(SE_POINT_GET, 0.85, Loudness.JINGLE, new()
        {
            [Keys] = "C5 F5 A5 C6! - - - - - - - -",
            [Echo] = ". . . . . F6 A6 C7 . . A6? C7?",
        }),

        Effect.Of(SE_POSITIVE_CLEAN, 0.55, Loudness.ACTION, new()
        {
            [Chimes] = "G5 C6! - - - - -",
            [Echo] = ". . . G5 C6 - C6?",
        }),

        Effect.Of(SE_UNLOCK, 1.3, Loudness.JINGLE, new()
        {
            [Keys] = "C5 D5 F5 G5 - A5! - - - - - -",
            [Chord] = "G3+D4+F4 - - - - F3+C4+F4+A4 - - - - - -",
            [Echo] = ". . . . . . C6 F6 A6 - - -",
        }),

        // A friendly "uh-oh", not a buzzer.
        Effect.Of(SE_ERROR_NOTICE, 0.5, Loudness.ACTION, new()
        {
            [new(Horn, Room: 0.2f)] = "C4+F4 - . A3+D4 - - -",
        }),

        // A lullaby rather than a lament: it sighs downwards, comes to rest in the major, and one far bell answers.
        Effect.Of(SE_UNIT_DEAD, 3.6, Loudness.TOUCH, new()
        {
            [new(ElectricPiano with { Attack = 0.012, Release = 0.9 }, Room: 0.8f)] = "A5? F5? D5? G4? A4? - - -",
            [new(ElectricPiano with { Attack = 0.04, Release = 1 }, -6, Room: 0.8f)] = "D3+A3+F4? F3+C4+F4?",
            [Echo] = ". . . . . . C6 -",
        }),
    ];
}
