namespace Velmo;

/// <summary>The texts in the string master of the current language.</summary>
public sealed class TextProviderImpl : ITextProvider
{
    public string FindText(string key) => MasterData.StringMaster.FindText(key);

    public bool Exists(string key) => MasterData.StringMaster.Exists(key);
}
