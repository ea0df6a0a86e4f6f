namespace Velmo;

/// <summary>How a close-up shows an adult seal. Lengths are metres, and shrink with the seal.</summary>
public sealed record Framing
{
    /// <summary>Face to face, with room above for a hat and for the fish's arc.</summary>
    public static readonly Framing Feed = new()
    {
        Distance = 2.55f,
        Height = 0.86f,
        LookHeight = 0.43f,
        FieldOfView = 30,
        Angles = [0],
        DetourCost = 1,
    };

    /// <summary>All of the seal, with both fore flippers, to the left of the list and if possible facing it.</summary>
    public static readonly Framing Equip = new()
    {
        Distance = 3,
        Height = 1.25f,
        LookHeight = 0.36f,
        FieldOfView = 35,
        Angles = [28, -28],
        DetourCost = 5,
        ScreenX = -0.45f,
        LookBehind = 0.1f,
    };

    /// <summary>Over the ground, from the seal's origin.</summary>
    public required float Distance { get; init; }

    public required float Height { get; init; }

    public required float LookHeight { get; init; }

    /// <summary>On a screen of 16:9 or wider. A narrower one sees as much from side to side.</summary>
    public required float FieldOfView { get; init; }

    /// <summary>Where the camera would like to stand, in degrees round from the seal's nose; the best first.</summary>
    public required IReadOnlyList<float> Angles { get; init; }

    /// <summary>How much each degree away from those spoils the shot.</summary>
    public required float DetourCost { get; init; }

    /// <summary>Where the seal is on the screen, from -1 at the left edge to 1 at the right.</summary>
    public float ScreenX { get; init; }

    /// <summary>How far behind the seal's origin the middle of the picture lies.</summary>
    public float LookBehind { get; init; }
}
