namespace Velmo.Cloud;

/// <summary>A JSON request body that knows its own limits.</summary>
internal interface IRequestBody
{
    bool IsValid();
}
