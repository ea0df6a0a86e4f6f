using static Velmo.Bake.Instruments;

namespace Velmo.Bake;

/// <summary>Buttons, windows and the scene curtain. They are heard all day, so they are short and nearly dry.</summary>
internal static class InterfaceSounds
{
    private static readonly Player Drop = new(Bubble, Room: 0.06f);
    private static readonly Player Mallet = new(Marimba with { Release = 0.25 }, Room: 0.12f);

    public static IEnumerable<Score> All =>
    [
        Effect.Of("Audio/SE/UI/click", 0.05, Loudness.TOUCH, new()
        {
            [Drop] = "C6",
            [new(Woodblock, -8, Room: 0)] = "C5",
        }),

        // A window opens on the heels of a click, so its first note is soft enough to share the moment.
        Effect.Of("Audio/SE/UI/open", 0.18, Loudness.TOUCH, new() { [Mallet] = "C5? G5 -" }),

        Effect.Of("Audio/SE/UI/close", 0.18, Loudness.TOUCH, new() { [Mallet] = "G5? C5 -" }),

        Effect.Of("Audio/SE/UI/text", 0.09, Loudness.TOUCH, new() { [Drop] = "G5? A5" }),

        // The surf breaks on the left and draws back on the right, leaving a few bubbles.
        Effect.Of("Audio/SE/UI/wave", 1.5, Loudness.TOUCH - 2, new()
        {
            [new(Surf, 0, Pan: -0.6f)] = "C4 - - - - - . .",
            [new(Surf, -3, Pan: 0.6f)] = ". G4 - - - - - -",
            [new(Bubble, -25, Pan: 0.3f, Room: 0.5f)] = ". . . . . G5 . C6 A5? . D6 . G6? . . .",
        }),
    ];
}
