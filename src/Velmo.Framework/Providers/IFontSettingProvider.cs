namespace Velmo;

/// <summary>The fonts of each language.</summary>
public interface IFontSettingProvider
{
    bool NeedCustomFont(LanguageType language);

    FontSettingAsset? FindFontAsset(LanguageType language);
}
