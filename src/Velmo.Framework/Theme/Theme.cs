namespace Velmo;

/// <summary>
/// The colours, measures, type and sounds that every screen is made of. Measures are reference pixels.
/// </summary>
public static class Theme
{
    /// <summary>Between a control and the edge of the screen, and inside a card.</summary>
    public const float Margin = 24;

    /// <summary>Between neighbours.</summary>
    public const float Gap = 14;

    /// <summary>The least side of anything that is tapped.</summary>
    public const float Target = 56;

    /// <summary>The sorting layer of the scene curtain, above every scene's own canvases.</summary>
    public const int CurtainLayer = 1;

    public static readonly Color Ink = Color.Hex(0x2F4858);
    public static readonly Color Muted = Color.Hex(0x6B8291);
    public static readonly Color Card = Color.Hex(0xFFFAF0);
    public static readonly Color CardEdge = Color.Hex(0xE3D3B8);
    public static readonly Color Well = Color.Hex(0xF6EDDB);
    public static readonly Color Track = Color.Hex(0xE9DEC8);
    public static readonly Color Coral = Color.Hex(0xFF7F6E);
    public static readonly Color Teal = Color.Hex(0x2FB5B0);
    public static readonly Color DeepTeal = Color.Hex(0x1E8C8A);
    public static readonly Color Sky = Color.Hex(0x5DB4E6);
    public static readonly Color Coin = Color.Hex(0xFFCB45);
    public static readonly Color Leaf = Color.Hex(0x62C87A);
    public static readonly Color Dim = Color.Hex(0x2B3A78, 0.36f);

    public static readonly TextStyle Title = new(32, Ink);
    public static readonly TextStyle Heading = new(24, Ink);
    public static readonly TextStyle Body = new(23, Ink) { Wraps = true };
    public static readonly TextStyle Caption = new(18, Ink);
    public static readonly TextStyle Note = new(17, Muted) { Wraps = true };

    public static ButtonSoundSetting ButtonSound => new(Resources.Load<AudioClip>("Audio/SE/UI/click"));

    public static DialogSoundSetting DialogSound =>
        new(Resources.Load<AudioClip>("Audio/SE/UI/open"), Resources.Load<AudioClip>("Audio/SE/UI/close"));
}
