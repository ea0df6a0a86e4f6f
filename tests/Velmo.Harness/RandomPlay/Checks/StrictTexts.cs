namespace Velmo.Harness;

/// <summary>The game's texts, except that a missing one fails instead of showing its key.</summary>
public sealed class StrictTexts : ITextProvider
{
    private readonly TextProviderImpl _texts = new();

    public string FindText(string key) =>
        Exists(key) ? _texts.FindText(key) : throw new PlayFault($"There is no text \"{key}\".");

    public bool Exists(string key) => _texts.Exists(key);
}
