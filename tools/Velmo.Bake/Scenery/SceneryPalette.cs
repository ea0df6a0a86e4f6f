/*
 * Holds the scenery's named colours as read-only values and derives further colours from them.
 * Code takes a colour by name, as the animal builders do through a static using, or by number
 * through Bright and Petal, which cycle through short lists. Pale, Shaded and Mottled mix the
 * colours they are given; Mottled picks its mix from noise with a fixed seed, so a point gets the
 * same colour in every bake.
 */
namespace Velmo.Bake;

/// <summary>The colours that the areas share with each other and with their postcards.</summary>
internal static class SceneryPalette
{
    public static readonly Color Coral = Color.Hex(0xFF7F6E);
    public static readonly Color Teal = Color.Hex(0x3CC2BC);
    public static readonly Color Azure = Color.Hex(0x6DBCEE);
    public static readonly Color Sunny = Color.Hex(0xFFD468);
    public static readonly Color Pink = Color.Hex(0xFFA3C4);
    public static readonly Color Lilac = Color.Hex(0xBBA4F0);
    public static readonly Color Orange = Color.Hex(0xFF9F45);
    public static readonly Color Cream = Color.Hex(0xFFFAF0);
    public static readonly Color Navy = Color.Hex(0x3A526E);
    public static readonly Color Glass = Color.Hex(0x8FD0EE);
    public static readonly Color Lamplight = Color.Hex(0xFFEDA8);

    public static readonly Color Sand = Color.Hex(0xF6DDAA);
    public static readonly Color Stone = Color.Hex(0xB4B0C4);
    public static readonly Color DarkStone = Color.Hex(0x8F8BAA);
    public static readonly Color Snow = Color.Hex(0xF6FAFF);
    public static readonly Color Ice = Color.Hex(0xA9DCF5);
    public static readonly Color Timber = Color.Hex(0xE0B383);
    public static readonly Color Bark = Color.Hex(0xA97C58);
    public static readonly Color Rope = Color.Hex(0xF3E4C4);
    public static readonly Color Terracotta = Color.Hex(0xE8946B);

    public static readonly Color Sprout = Color.Hex(0xA5DE78);
    public static readonly Color Leaf = Color.Hex(0x68C878);
    public static readonly Color DarkLeaf = Color.Hex(0x3C9E6C);

    /// <summary>Multiplied into whatever the sky cannot reach; tinted, because grey shade looks dull.</summary>
    public static readonly Color Shade = Color.Hex(0xC4BAD2);

    /// <summary>
    /// Static fields are initialised from top to bottom, so both lists must stay below the colours
    /// they name; placed higher, they would copy default values.
    /// </summary>
    private static readonly Color[] Brights = [Coral, Sunny, Teal, Pink, Azure];
    private static readonly Color[] Petals = [Cream, Pink, Sunny, Coral, Lilac];

    /// <summary>
    /// Wraps past the end: index 7 gives 7 % 5 = 2, which is Teal. The index must not be negative,
    /// since the remainder would be too.
    /// </summary>
    public static Color Bright(int index) => Brights[index % Brights.Length];

    public static Color Petal(int index) => Petals[index % Petals.Length];

    public static Color Pale(Color color, float amount = 0.5f) => Color.Lerp(color, Cream, amount);

    /// <summary>
    /// An amount of 0 keeps the colour and 1 multiplies it fully by Shade, the same mix that
    /// Occluded makes when it is given Shade.
    /// </summary>
    public static Color Shaded(Color color, float amount = 1) => Color.Lerp(color, color * Shade, amount);

    /// <summary>Drifts between two colours in soft patches about <paramref name="size"/> across.</summary>
    public static Color Mottled(Color a, Color b, Vector3 point, float size) =>
        Color.Lerp(a, b, Maths.SmoothStep(-0.6f, 0.6f, Noise.Smooth(point / size, 7)));
}
