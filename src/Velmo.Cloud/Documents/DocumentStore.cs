namespace Velmo.Cloud;

/// <summary>
/// The migration documents. An account holds one at most, which bounds what it can make us store, and only the
/// account that wrote a document may replace it. Whoever knows its code and password may read it; the account that
/// last read it may then delete it, which ends a move on the new device.
/// </summary>
internal sealed class DocumentStore(Database database, NameKey key, TimeProvider clock)
{
    public Task<Outcome> WriteAsync(long account, DocumentName name, DocumentFields fields)
    {
        (byte[] hash, DateTimeOffset now) = (key.Hash(name.Collection, name.Document), clock.GetUtcNow());
        return database.ChangeAsync(changes =>
        {
            long? owner = changes.Find<long?>(
                "SELECT owner FROM documents WHERE name_hash = $1", row => row.GetInt64(0), hash);
            if (owner is { } someone && someone != account)
                return Outcome.Forbidden;

            // Writing elsewhere would drop the account's document: a stolen token must not be able to do that.
            if (owner == null && changes.Find("SELECT 1 FROM documents WHERE owner = $1", _ => true, account))
                return Outcome.Conflict;

            changes.Execute(
                """
                REPLACE INTO documents (name_hash, owner, data, version, created_at, written_at)
                VALUES ($1, $2, $3, $4, $5, $6)
                """,
                hash, account, fields.Data, fields.Version, fields.CreatedAt ?? now, now);
            return Outcome.Done;
        });
    }

    public async Task<DocumentFields?> ReadAsync(long account, DocumentName name)
    {
        byte[] hash = key.Hash(name.Collection, name.Document);
        (DocumentFields Fields, long Owner, long? TakenBy) found = database.Find(
            "SELECT data, version, created_at, owner, taken_by FROM documents WHERE name_hash = $1",
            row => (Fields: new DocumentFields(row.GetString(0), row.GetInt32(1), row.GetDateTimeOffset(2)),
                Owner: row.GetInt64(3), TakenBy: row.IsDBNull(4) ? (long?)null : row.GetInt64(4)),
            hash);
        if (found.Fields is null)
            return null;

        try
        {
            if (found.Owner != account && found.TakenBy != account)
            {
                await database.ChangeAsync(changes =>
                    changes.Execute("UPDATE documents SET taken_by = $2 WHERE name_hash = $1", hash, account));
            }
        }
        catch (StorageFullException)
        {
            // The move can go on; only its last step, the delete, will be refused.
        }
        return found.Fields;
    }

    public async Task<Outcome> DeleteAsync(long account, DocumentName name)
    {
        byte[] hash = key.Hash(name.Collection, name.Document);
        const string DELETE = "DELETE FROM documents WHERE name_hash = $1 AND $2 IN (owner, taken_by)";
        if (await database.ChangeAsync(changes => changes.Execute(DELETE, hash, account)) > 0)
            return Outcome.Done;

        return database.Find("SELECT 1 FROM documents WHERE name_hash = $1", _ => true, hash)
            ? Outcome.Forbidden
            : Outcome.NotFound;
    }

    /// <summary>Removes documents written before the cut-off, and accounts made before it that hold none.</summary>
    /// <returns>How many of each went.</returns>
    public static Task<(int Documents, int Accounts)> PruneAsync(Database database, DateTimeOffset cutOff) =>
        database.ChangeAsync(changes =>
        {
            int documents = changes.Execute("DELETE FROM documents WHERE written_at < $1", cutOff);
            int accounts = changes.Execute(
                "DELETE FROM accounts WHERE created_at < $1 AND id NOT IN (SELECT owner FROM documents)", cutOff);
            changes.Execute("UPDATE documents SET taken_by = NULL WHERE taken_by NOT IN (SELECT id FROM accounts)");
            return (documents, accounts);
        });

    public enum Outcome
    {
        Done,
        NotFound,

        /// <summary>The document is another account's.</summary>
        Forbidden,

        /// <summary>The account holds another document.</summary>
        Conflict,
    }
}
