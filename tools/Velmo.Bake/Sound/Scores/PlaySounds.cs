using static Velmo.Bake.Instruments;

namespace Velmo.Bake;

/// <summary>Things that the player sets moving: a thrown fish, the clam's coins and the mini game's pieces.</summary>
internal static class PlaySounds
{
    public static IEnumerable<Score> All =>
    [
        Effect.Of(ResourcePath.Audio.SE_FEED_THROW, 0.28, Loudness.TOUCH, new()
        {
            [new(Whoosh, Room: 0.15f)] = "G5",
            [new(Bubble with { BendFrom = 0.45, BendSeconds = 0.03 }, -9, Room: 0.2f)] = "C6",
        }),

        Effect.Of("Audio/SE/coins", 0.26, Loudness.ACTION, new()
        {
            [new(Bells with { Release = 0.4 }, Pan: 0.15f, Room: 0.3f)] = "G5? C6 E6? G6",
            [new(Bubble, -8, Pan: -0.15f, Room: 0.15f)] = "C5 . . .",
        }),

        // A long chain plays this at three times its level, many times a second, so it is short, round and quiet.
        Effect.Of("Audio/SE/MiniGame/select", 0.04, Loudness.TOUCH - 2, new()
        {
            [new(Bubble, Room: 0.08f)] = "G5",
            [new(Marimba with { Release = 0.12 }, -9, Room: 0.08f)] = "G5",
        }),

        Effect.Of("Audio/SE/MiniGame/despawn", 0.24, Loudness.ACTION, new()
        {
            [new(Bubble, Pan: -0.15f, Room: 0.2f)] = "C5 E5 G5 C6 -",
            [new(Bells with { Release = 0.5 }, -14, Pan: 0.3f, Room: 0.5f)] = ". . . E6 G6",
        }),

        Effect.Of("Audio/SE/MiniGame/spawn", 0.2, Loudness.TOUCH, new()
        {
            [new(Bubble, Pan: -0.3f, Room: 0.15f)] = "A4 . G4? .",
            [new(Bubble, Pan: 0.3f, Room: 0.15f)] = ". E5? . C5",
        }),
    ];
}
