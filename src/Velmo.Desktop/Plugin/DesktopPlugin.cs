/*
 * Stands in for phone sharing and review on a desktop. Both ways of sharing end in a notice, and a
 * picture's tells whether the copy succeeded; the review page is left to the browser.
 */
using System.Globalization;

namespace Velmo.Desktop;

/// <summary>The phone's plug-in on a desktop: pictures are shared to a folder, and texts to the clipboard.</summary>
internal sealed class DesktopPlugin(
    string dataFolder, string picturesFolder, IBrowser browser, Action<string> showNotice) : IPlatformPlugin
{
    /// <summary>
    /// Creates the folder if it is missing and returns its absolute path; a failure here reaches
    /// the caller.
    /// </summary>
    public string GetWritablePath() => Directory.CreateDirectory(dataFolder).FullName;

    public void GotoReview() => browser.Open(Constants.STORE_URL);

    public void ShareText(string message)
    {
        Device.Current.TextEntry.Clipboard = message;
        showNotice(TextProvider.Find("notice_text_copied"));
    }

    public void ShareImage(string message, string imagePath)
    {
        try
        {
            Directory.CreateDirectory(picturesFolder);
            string copy = UnusedPicturePath();
            File.Copy(imagePath, copy);
            showNotice(TextProvider.Format("notice_picture_saved", copy));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            showNotice(TextProvider.Find("notice_picture_not_saved"));
        }
    }

    private string UnusedPicturePath()
    {
        // The invariant culture keeps the player's regional calendar out of the name.
        string stem = Path.Combine(
            picturesFolder, "Poromea-" + TimeProvider.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture));
        string path = stem + ".jpg";
        // A second picture within one second gets "-2", a third "-3", since File.Copy throws on an
        // existing file.
        for (int number = 2; File.Exists(path); number++)
            path = $"{stem}-{number}.jpg";
        return path;
    }
}
