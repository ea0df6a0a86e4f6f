namespace Velmo.Desktop;

/// <summary>The default browser. The desktop would run anything that it is handed, so it gets web pages only.</summary>
internal sealed class DesktopBrowser(Func<string, bool> openUrl, Action<string> showNotice) : IBrowser
{
    public void Open(string url)
    {
        if (WebClients.ParseAddress(url) is not { } page)
            showNotice(TextProvider.Find("notice_no_page"));
        else if (!openUrl(page.AbsoluteUri))
            showNotice(TextProvider.Find("notice_no_browser"));
    }
}
