namespace Velmo;

/// <summary>One language, named in itself.</summary>
public sealed class LanguageSelectButton(SafeButton button, Label buttonText, Node currentMark) : Component
{
    public Action<LanguageType>? OnClicked { get; set; }

    /// <param name="selecting">Whether it is the current language. It can be tapped all the same.</param>
    public void Initialize(LanguageType language, bool selecting)
    {
        buttonText.text = TextProvider.Find("ui_language_select_button_" + Language.ToLanguageCode(language));
        currentMark.IsActive = selecting;
        button.OnClicked = () => OnClicked?.Invoke(language);
    }
}
