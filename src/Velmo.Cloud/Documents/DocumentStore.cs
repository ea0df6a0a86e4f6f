namespace Velmo.Cloud;

/// <summary>The migration documents. An account holds one at most, which bounds what it can make us store.</summary>
internal sealed class DocumentStore(Database database, TimeProvider clock)
{
    public void Write(long account, DocumentName name, DocumentFields fields) => database.Execute(
        "REPLACE INTO documents (name_hash, owner, data, version, created_at) VALUES ($1, $2, $3, $4, $5)",
        name.Hash(), account, fields.Data, fields.Version, fields.CreatedAt ?? clock.GetUtcNow());

    public DocumentFields? Read(DocumentName name) => database.Find(
        "SELECT data, version, created_at FROM documents WHERE name_hash = $1",
        row => new DocumentFields(row.GetString(0), row.GetInt32(1), row.GetDateTimeOffset(2)),
        name.Hash());

    public bool Delete(DocumentName name) =>
        database.Execute("DELETE FROM documents WHERE name_hash = $1", name.Hash()) > 0;
}
