namespace Velmo;

/// <summary>Fills the text on its node from a key, once. A key that the language lacks shows nothing.</summary>
public sealed class LocalizedText(string localizeKey) : Component
{
    public override int Order => ExecutionOrder.LOCALIZED_TEXT;

    public string LocalizeKey => localizeKey;

    protected override void OnWake()
    {
        if (Node.Find<Text>() is not { } text)
            return;
        LanguageType language = LanguageProvider.CurrentLanguage;
        if (FontSettingProvider.NeedCustomFont(language) && FontSettingProvider.FindFontAsset(language) is { } custom)
            text.Font = custom.Font;
        text.Value = localizeKey != "" && TextProvider.Exists(localizeKey) ? TextProvider.Find(localizeKey) : "";
    }
}
