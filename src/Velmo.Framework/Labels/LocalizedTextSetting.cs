namespace Velmo;

/// <summary>Adjusts the text on its node by the first setting that lists the current language.</summary>
public sealed class LocalizedTextSetting(params LocalizedTextSetting.OverrideSetting[] settings) : Component
{
    public override int Order => ExecutionOrder.LOCALIZED_TEXT_SETTING;

    protected override void OnWake()
    {
        OverrideSetting? setting = settings.FirstOrDefault(entry => entry.IsMatched(LanguageProvider.CurrentLanguage));
        if (setting is null || Node.Find<Text>() is not { } text)
            return;
        text.FontSize = setting.FontSize ?? text.FontSize;
        text.LineSpacing = setting.LineSpace ?? text.LineSpacing;
        text.ShrinksToFit = setting.BestFit ?? text.ShrinksToFit;
    }

    /// <summary>What is left null keeps the template's value.</summary>
    public sealed record OverrideSetting(params LanguageType[] TargetLanguage)
    {
        public int? FontSize { get; init; }

        public float? LineSpace { get; init; }

        public bool? BestFit { get; init; }

        public bool IsMatched(LanguageType language) => TargetLanguage.Contains(language);
    }
}
