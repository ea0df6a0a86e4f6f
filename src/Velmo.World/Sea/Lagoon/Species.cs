namespace Velmo;

/// <summary>A kind of creature that lives in the lagoon, and how it moves.</summary>
/// <param name="Name">Of its model, and of the markers of its rounds.</param>
/// <param name="Count">How many keep together.</param>
/// <param name="Speed">Metres a second.</param>
/// <param name="Beats">Strokes a second.</param>
internal sealed record Species(string Name, int Count, float Speed, float Beats)
{
    public static readonly Species[] All =
    [
        new("butterflyfish", 7, 0.55f, 2) { Wag = 11 },
        new("clownfish", 4, 0.25f, 2.4f) { Wag = 14, Spread = 0.15f },
        new("damselfish", 10, 0.6f, 2.4f) { Wag = 12 },
        new("sardine", 20, 0.9f, 2.6f) { Wag = 9, Spread = 0.7f },
        new("jellyfish", 5, 0.07f, 0.4f) { Pulse = 0.13f, Spread = 1.5f },
        new("turtle", 1, 0.5f, 0.3f) { Flap = 30, Spread = 0 },
        new("whale", 1, 0.8f, 0.12f) { Flap = 14, Spread = 0 },
    ];

    /// <summary>How far one may stray from the shoal's line, in metres.</summary>
    public float Spread { get; init; } = 0.45f;

    /// <summary>Degrees by which the body swings from side to side.</summary>
    public float Wag { get; init; }

    /// <summary>Degrees by which the nodes "fin.left" and "fin.right" beat.</summary>
    public float Flap { get; init; }

    /// <summary>The share by which the body widens and narrows.</summary>
    public float Pulse { get; init; }
}
