namespace Velmo.Cloud;

/// <summary>
/// Where a document lives: the migration code and its password. They travel in the body, because addresses end up in
/// logs.
/// </summary>
internal sealed record DocumentName(string Collection, string Document) : IRequestBody
{
    private const int MAX_LENGTH = 64;

    public bool IsValid() => IsValid(Collection) && IsValid(Document);

    public override string ToString() => nameof(DocumentName);

    private static bool IsValid(string text) => text.Length is > 0 and <= MAX_LENGTH && !text.Any(char.IsControl);
}
