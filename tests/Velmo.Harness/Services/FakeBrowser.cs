namespace Velmo.Harness;

/// <summary>Keeps the addresses that were opened.</summary>
public sealed class FakeBrowser : IBrowser
{
    public List<string> Opened { get; } = [];

    public void Open(string url) => Opened.Add(url);
}
