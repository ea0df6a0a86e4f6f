namespace Velmo.Cloud;

/// <summary>A failure in a game, with the custom keys that were set at the time.</summary>
internal sealed record ErrorReport(string Message, Dictionary<string, string?> Keys) : IRequestBody
{
    private const int MAX_KEYS = 16;
    private const int MAX_CHARACTERS = 8 * 1024;

    public bool IsValid() =>
        Message.Length > 0
        && Keys.Count <= MAX_KEYS
        && Message.Length + Keys.Sum(key => key.Key.Length + (key.Value?.Length ?? 0)) <= MAX_CHARACTERS;
}
