/*
 * Holds plain colours beside the Deep shades that go with many of them, so that a prop can set one
 * part off against another, as Fish does when it blends Blue towards DeepBlue up its back.
 */
namespace Velmo.Bake;

/// <summary>The colours that the props share with their icons.</summary>
internal static class PropPalette
{
    public static readonly Color Ink = Color.Hex(0x2F4858), Cream = Color.Hex(0xFFFAF0), Pearl = Color.Hex(0xF3EDFF);
    public static readonly Color Coral = Color.Hex(0xFF7F6E), DeepCoral = Color.Hex(0xE5604F);
    public static readonly Color Red = Color.Hex(0xF2555A), DeepRed = Color.Hex(0xCF3B47);
    public static readonly Color Pink = Color.Hex(0xFF9FC2), DeepPink = Color.Hex(0xEC76A3);
    /// <summary>
    /// With PaleGold these make the three tones of Trinkets.Coin: a DeepGold edge and star, a Gold
    /// bevel and a PaleGold dish.
    /// </summary>
    public static readonly Color Gold = Color.Hex(0xFFCB45), DeepGold = Color.Hex(0xEBA42A);
    public static readonly Color PaleGold = Color.Hex(0xFFE591);
    public static readonly Color Straw = Color.Hex(0xF6D384), DeepStraw = Color.Hex(0xDFAF58);
    public static readonly Color Blue = Color.Hex(0x5DB4E6), DeepBlue = Color.Hex(0x3B93CD);
    public static readonly Color Teal = Color.Hex(0x2FB5B0), Leaf = Color.Hex(0x62C87A), Navy = Color.Hex(0x3F6085);
    public static readonly Color Violet = Color.Hex(0xB592EC), DeepViolet = Color.Hex(0x9270D2);
}
