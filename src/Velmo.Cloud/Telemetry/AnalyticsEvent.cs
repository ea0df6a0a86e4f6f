namespace Velmo.Cloud;

/// <summary>Something that happened in a game: a name, and nothing about the player.</summary>
internal sealed record AnalyticsEvent(string Name) : IRequestBody
{
    private const int MAX_NAME_LENGTH = 64;

    public bool IsValid() =>
        Name.Length is > 0 and <= MAX_NAME_LENGTH && Name.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-');
}
