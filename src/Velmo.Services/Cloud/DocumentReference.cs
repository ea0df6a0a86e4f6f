namespace Velmo;

/// <summary>Names a document in the cloud.</summary>
public sealed record DocumentReference(string Collection, string Document)
{
    // The two texts are a migration code and its password, which must never reach a report.
    public override string ToString() => nameof(DocumentReference);
}
