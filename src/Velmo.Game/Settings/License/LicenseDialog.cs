using System.Text;

namespace Velmo;

/// <summary>Shows the licences of the software that comes with the game.</summary>
public sealed class LicenseDialog(Label text) : SettingSubDialog
{
    public void Initialize() => text.text = "";

    // Laying out so much text would make the opening stutter. The notices keep the words of their authors, but
    // what the game itself says before them is in the player's language.
    public override void OnCanvasEventOpenAnimationFinished() =>
        text.text = TextProvider.Find("ui_license_intro") + "\n\n\n"
            + Encoding.UTF8.GetString(Resources.LoadBytes(ResourcePath.LICENSE_TEXT + ".txt"));
}
