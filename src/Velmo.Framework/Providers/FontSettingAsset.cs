namespace Velmo;

/// <summary>The fonts of one language setting, for the simple and the advanced text component.</summary>
public sealed class FontSettingAsset(Font font, Font advancedTextFont)
{
    public Font Font => font;

    public Font AdvancedTextFont => advancedTextFont;
}
