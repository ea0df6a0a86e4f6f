/*
 * Checks how the desktop build shares pictures and opens web pages. The picture test works on real
 * files in a temporary folder and compares both the disk and the notice on screen. The browser
 * test passes in callbacks that only record their argument, so no real browser is started.
 */
using Velmo.Desktop;

namespace Velmo.Tests;

public sealed class DesktopPluginTests
{
    [Fact]
    public void SharedPicturesNeverOverwriteEachOtherAndTheNoticeSaysWhere()
    {
        using var folder = new TemporaryFolder();
        using var scene = new ServicesScene();
        var plugin = new DesktopPlugin(folder.Path, folder["Pictures"], scene.Game.Browser, Notice.Show);
        foreach (string content in new[] { "first", "second" })
        {
            File.WriteAllText(folder["shot"], content);
            plugin.ShareImage("", folder["shot"]);
        }
        scene.Settle();

        // Both pictures get the same time in their name, so the second has to take the suffix -2.
        string stem = Path.Combine(folder["Pictures"], "Poromea-20250601-090000");
        Assert.Equal(("first", "second"), (File.ReadAllText($"{stem}.jpg"), File.ReadAllText($"{stem}-2.jpg")));
        Assert.Equal([$"Picture saved to {stem}-2.jpg"], scene.Game.VisibleTexts());

        // The pictures folder given here is an existing file, so no picture can be stored inside
        // it.
        new DesktopPlugin(folder.Path, folder["shot"], scene.Game.Browser, Notice.Show).ShareImage("", folder["shot"]);
        scene.Settle();
        Assert.Equal([TextProvider.Find("notice_picture_not_saved")], scene.Game.VisibleTexts());
        scene.Game.Run(5);
        Assert.Empty(scene.Game.VisibleTexts());
    }

    [Theory]
    [InlineData("https://example.org/a b", "https://example.org/a%20b")]
    [InlineData("", "notice_no_page")]
    [InlineData("file:///etc/passwd", "notice_no_page")]
    [InlineData("/bin/sh", "notice_no_page")]
    [InlineData("--help", "notice_no_page")]
    public void TheBrowserIsGivenWebPagesOnly(string address, string outcome)
    {
        using var game = new HeadlessGame();
        // One set collects opened addresses and notices alike, so the comparison also fails if an
        // address is both opened and refused.
        HashSet<string> happened = [];

        new DesktopBrowser(happened.Add, notice => happened.Add(notice)).Open(address);

        Assert.Equal([outcome], happened);
    }
}
