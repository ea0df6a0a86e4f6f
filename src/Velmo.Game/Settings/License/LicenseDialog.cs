using System.Text;

namespace Velmo;

/// <summary>Shows the licences of the software that comes with the game.</summary>
public sealed class LicenseDialog(Label text) : SettingSubDialog
{
    public void Initialize() => text.text = "";

    // Laying out so much text would make the opening stutter.
    public override void OnCanvasEventOpenAnimationFinished() =>
        text.text = Encoding.UTF8.GetString(Resources.LoadBytes(ResourcePath.LICENSE_TEXT + ".txt"));
}
