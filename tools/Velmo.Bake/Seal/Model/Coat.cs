/*
 * Describes each skin as plain data: its colours and the number, size and seed of its spots.
 * CoatPainter reads Back, Belly, Muzzle and FlipperTips to colour the bare skin. The position of a
 * coat in All is its skin id, so inserting or reordering entries changes which skin an id gives.
 */
namespace Velmo.Bake;

/// <summary>The colours and markings of one skin.</summary>
internal sealed record Coat
{
    /// <summary>By skin id.</summary>
    public static readonly Coat[] All =
    [
        new()
        {
            // Sets no spot values, so Spots stays 0 and Flecks null.
            Back = Color.Hex(0xFBFAF7), Belly = Color.Hex(0xFFFFFF), Marking = Color.Hex(0x8F8C98),
            Muzzle = Color.Hex(0xE9E4E6), FlipperTips = Color.Hex(0xDDD9E2), Brows = Color.Hex(0x9D98A6),
            Whiskers = Color.Hex(0x8F8C98),
        },
        new()
        {
            Back = Color.Hex(0xA9B2C0), Belly = Color.Hex(0xF1F0EC), Marking = Color.Hex(0x596174),
            Muzzle = Color.Hex(0xFFFEFA), FlipperTips = Color.Hex(0x7F899D), Brows = Color.Hex(0x596174),
            Whiskers = Color.Hex(0x6B7386), Spots = 50, SpotSize = 0.031f, Seed = 3,
        },
        new()
        {
            Back = Color.Hex(0xD9B991), Belly = Color.Hex(0xFBF0DC), Marking = Color.Hex(0x8A6A4E),
            Muzzle = Color.Hex(0xFFFAEE), FlipperTips = Color.Hex(0xB48F69), Brows = Color.Hex(0x8A6A4E),
            Whiskers = Color.Hex(0x8A6A4E), Spots = 28, SpotSize = 0.044f, Seed = 11,
        },
        new()
        {
            Back = Color.Hex(0x6A7183), Belly = Color.Hex(0xC3C8D2), Marking = Color.Hex(0x3C4152),
            Muzzle = Color.Hex(0xE6E9EF), FlipperTips = Color.Hex(0x4E5467), Brows = Color.Hex(0xE6E9EF),
            Whiskers = Color.Hex(0xF4F5F8), Spots = 38, SpotSize = 0.037f, Seed = 7, Flecks = Color.Hex(0xB9BFCC),
        },
    ];

    /// <summary>
    /// Also the colour of the flippers near the trunk, before they blend into FlipperTips.
    /// </summary>
    public required Color Back { get; init; }

    /// <summary>
    /// Also mixed into the undersides of the flippers, by 15% at most.
    /// </summary>
    public required Color Belly { get; init; }

    public required Color Marking { get; init; }

    public required Color Muzzle { get; init; }

    /// <summary>
    /// Begins to show 0.12 along a flipper and is complete at 0.31.
    /// </summary>
    public required Color FlipperTips { get; init; }

    public required Color Brows { get; init; }

    public required Color Whiskers { get; init; }

    public int Spots { get; init; }

    public float SpotSize { get; init; }

    /// <summary>The colour of the smallest spots, where it differs.</summary>
    public Color? Flecks { get; init; }

    public int Seed { get; init; }
}
