/*
 * Fills a fixed set of buttons with the languages when it wakes, and routes a tap on any of them
 * to OpenConfirm. That only shows a message for the current language, and otherwise asks before
 * ChangeLanguage stores the choice and reloads what depends on it.
 */
namespace Velmo;

/// <summary>Lists the languages, and starts the home scene afresh in the one that is chosen.</summary>
public sealed class LanguageSelectDialog(IReadOnlyList<LanguageSelectButton> buttons) : SettingSubDialog
{
    private static LanguageType Current => UserData.Instance.Setting.Language;

    /// <summary>Asks in the language that was tapped, which its speaker can read.</summary>
    public void OpenConfirm(LanguageType languageType)
    {
        if (CanvasStack is not { } stack)
            return;

        string code = Language.ToLanguageCode(languageType);
        // The part and the code make up the key: "ok" and "fr" give ui_language_select_ok_fr.
        string Find(string part) => TextProvider.Find($"ui_language_select_{part}_{code}");

        if (languageType == Current)
        {
            CanvasHelper.OpenMessageBoxOk(stack, Find("body"), onOk: null);
            return;
        }

        MessageBox box =
            CanvasHelper.PushCanvasTemplate<MessageBox>(stack, ResourcePath.UI.LANGUAGE_SELECT_CONFIRM_DIALOG);
        (box.Body, box.OkText, box.CancelText) = (Find("body"), Find("ok"), Find("cancel"));
        box.OnOk = () => ChangeLanguage(languageType);
    }

    /// <summary>
    /// The setting is stored and saved before the scene changes, so the home scene is built with
    /// the new language, master data and font.
    /// </summary>
    public static void ChangeLanguage(LanguageType languageType)
    {
        UserData.Instance.Setting.SetLanguage(languageType);
        UserData.Instance.Save();
        MasterData.Reset();
        FontSettingCache.Reload(languageType);
        SceneTransition.Instance?.TransitionScene(SceneName.HOME);
    }

    protected override void OnWake()
    {
        base.OnWake();

        // The device's language comes second, but only if there are texts for it.
        LanguageType device = Language.FromSystemLanguage(Current);
        // False sorts before true, so the device's language leads the rest, which follow by code.
        // With en current, fr on the device and de and ja besides, the order is en, fr, de, ja.
        LanguageType[] languages =
        [
            Current,
            .. LanguageProvider.SupportedLanguages.Except([Current])
                .OrderBy(language => language != device).ThenBy(Language.ToLanguageCode, StringComparer.Ordinal),
        ];

        foreach ((int i, LanguageSelectButton button) in buttons.Index())
        {
            // Buttons beyond the number of languages are hidden, and must not index the array.
            button.Node.IsActive = i < languages.Length;
            if (i < languages.Length)
                button.Initialize(languages[i], selecting: i == 0);
            button.OnClicked = OpenConfirm;
        }
    }
}
