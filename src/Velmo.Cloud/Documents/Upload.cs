using System.Buffers.Text;

namespace Velmo.Cloud;

/// <summary>The body of a request to write a document.</summary>
internal sealed record Upload(string Collection, string Document, DocumentFields Fields) : IRequestBody
{
    public DocumentName Name => new(Collection, Document);

    public bool IsValid() => Name.IsValid() && Base64.IsValid(Fields.Data);

    public override string ToString() => nameof(Upload);
}
