using System.Security.Cryptography;
using System.Text;

namespace Velmo.Cloud;

/// <summary>
/// Anonymous accounts. Only a token's hash is kept, and the id not at all: the game derives the migration code and
/// password from it.
/// </summary>
internal sealed class Accounts(Database database, TimeProvider clock)
{
    // Without the look-alikes that the game folds together, so that a code keeps all of the id's randomness.
    private const string ID_ALPHABET = "ABCDEFGHJKLMNPQRTUVWXYZ346789";
    private const int ID_LENGTH = 28;
    private const int TOKEN_LENGTH = 64;
    private const string BEARER = "Bearer ";

    public async Task<Credentials> CreateAsync()
    {
        string token = RandomNumberGenerator.GetHexString(TOKEN_LENGTH);
        (byte[] hash, DateTimeOffset now) = (Hash(token), clock.GetUtcNow());
        await database.ChangeAsync(changes =>
            changes.Execute("INSERT INTO accounts (token_hash, created_at) VALUES ($1, $2)", hash, now));
        return new Credentials(RandomNumberGenerator.GetString(ID_ALPHABET, ID_LENGTH), token);
    }

    /// <summary>The number of the account whose token the request carries, if it carries a valid one.</summary>
    public long? Find(HttpRequest request)
    {
        string header = request.Headers.Authorization.ToString();
        if (!header.StartsWith(BEARER, StringComparison.OrdinalIgnoreCase))
            return null;

        return database.Find<long?>(
            "SELECT id FROM accounts WHERE token_hash = $1", row => row.GetInt64(0), Hash(header[BEARER.Length..]));
    }

    private static byte[] Hash(string token) => SHA256.HashData(Encoding.UTF8.GetBytes(token));
}
