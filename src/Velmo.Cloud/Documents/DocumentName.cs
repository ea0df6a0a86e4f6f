using System.Security.Cryptography;
using System.Text;

namespace Velmo.Cloud;

/// <summary>
/// Where a document lives: the migration code and its password. They travel in the body, because addresses end up in
/// logs.
/// </summary>
internal sealed record DocumentName(string Collection, string Document) : IRequestBody
{
    private const int MAX_LENGTH = 64;

    // The password is short enough to type, so its hash has to be slow.
    private const int HASH_ITERATIONS = 100_000;

    public bool IsValid() => IsValid(Collection) && IsValid(Document);

    /// <summary>What the database holds in place of the two texts.</summary>
    public byte[] Hash() => Rfc2898DeriveBytes.Pbkdf2(
        Document, Encoding.UTF8.GetBytes(Collection), HASH_ITERATIONS, HashAlgorithmName.SHA256, outputLength: 32);

    public override string ToString() => nameof(DocumentName);

    private static bool IsValid(string text) => text.Length is > 0 and <= MAX_LENGTH && !text.Any(char.IsControl);
}
