using System.Text;

namespace Velmo;

/// <summary>Shows the licences of the software that comes with the game.</summary>
public sealed class LicenseDialog(IReadOnlyList<Label> parts) : SettingSubDialog
{
    public void Initialize()
    {
        foreach (Label part in parts)
            part.text = "";
    }

    // Laying out so much text would make the opening stutter, and so would all of it in one frame after the opening.
    // The notices keep the words of their authors, but what the game itself says before them is in the player's
    // language.
    public override void OnCanvasEventOpenAnimationFinished() => StartRoutine(ShowPartByPart());

    private IEnumerator<Wait> ShowPartByPart()
    {
        string all = TextProvider.Find("ui_license_intro") + "\n\n\n"
            + Encoding.UTF8.GetString(Resources.LoadBytes(ResourcePath.LICENSE_TEXT + ".txt"));
        int start = 0;
        for (int i = 0; i < parts.Count; i++)
        {
            int left = parts.Count - i;
            int end = left == 1 ? all.Length : LineBefore(all, start + (all.Length - start) / left);
            parts[i].text = all[start..end];
            start = end;
            yield return Wait.Frame;
        }
    }

    /// <returns>Where the next blank line begins, so that the parts meet between paragraphs.</returns>
    private static int LineBefore(string text, int from)
    {
        int blank = text.IndexOf("\n\n", from, StringComparison.Ordinal);
        return blank < 0 ? text.Length : blank + 1;
    }
}
