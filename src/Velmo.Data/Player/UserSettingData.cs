/*
 * Holds the player's choices of sound, language, graphics and shark bite, and saves enums and
 * switches as ints. The update methods store what they are given without checking it; SaveLimits
 * checks the ranges only when a save is moved in from another device. The language is the one
 * value that may be settled late, on the first read of Language.
 */
using Velmo.Serialize;

namespace Velmo;

/// <summary>The player's settings. Volumes are in percent.</summary>
public sealed class UserSettingData(
    int seVolume, int bgmVolume, int language, int graphicsSetting, int bgmIndex, int disableSharkBite)
{
    private LanguageType _language = (LanguageType)language;
    /// <summary>
    /// Stored the other way round from CanSharkBite, so that the default of 0 leaves biting on.
    /// </summary>
    private int _disableSharkBite = disableSharkBite;

    public UserSettingData() : this(seVolume: 100, bgmVolume: 100, 0, 0, 0, 0) { }

    public int SeVolume { get; private set; } = seVolume;
    public int BgmVolume { get; private set; } = bgmVolume;
    public GraphicsQualityType GraphicsQualityType { get; private set; } = (GraphicsQualityType)graphicsSetting;
    public int BgmIndex { get; private set; } = bgmIndex;
    public bool CanSharkBite => _disableSharkBite == 0;

    /// <summary>The chosen language. If there is none yet, reading this chooses the device's.</summary>
    public LanguageType Language
    {
        // Reading can change the state: the device's language is stored in place of None, and from
        // then on it is saved like a choice of the player's.
        get
        {
            if (_language == LanguageType.None)
                SetSystemLanguage();
            return _language;
        }
    }

    /// <summary>As stored: no system language stands in for none.</summary>
    internal LanguageType StoredLanguage => _language;

    public void UpdateSeVolume(int volume) => SeVolume = volume;

    public void UpdateBgmVolume(int volume) => BgmVolume = volume;

    public void UpdateGraphicsQualitySetting(GraphicsQualityType graphicsQualityType) =>
        GraphicsQualityType = graphicsQualityType;

    public void UpdateBgm(int bgmIndex) => BgmIndex = bgmIndex;

    public void UpdateSharkBite(bool disableSharkBite) => _disableSharkBite = disableSharkBite ? 1 : 0;

    public void SetLanguage(LanguageType languageType) => _language = languageType;

    /// <summary>Chooses the device's language if the game offers it, and English if not.</summary>
    public void SetSystemLanguage()
    {
        // The full name is needed, because Language alone means the property in this class.
        LanguageType system = Velmo.Language.FromSystemLanguage(LanguageType.English);
        _language = LanguageProvider.SupportedLanguages.Contains(system) ? system : LanguageType.English;
    }

    /// <summary>
    /// Key 2 takes the field and not the Language property, so that saving does not settle a
    /// language that is still None. The reads follow the order of the keys.
    /// </summary>
    internal static KeyTable<UserSettingData> Keys() => new KeyTable<UserSettingData>(
            read => new(read.Int(), read.Int(), read.Int(), read.Int(), read.Int(), read.Int()))
        .Key("0", setting => setting.SeVolume)
        .Key("1", setting => setting.BgmVolume)
        .Key("2", setting => (int)setting._language)
        .Key("3", setting => (int)setting.GraphicsQualityType)
        .Key("4", setting => setting.BgmIndex)
        .Key("5", setting => setting._disableSharkBite);
}
