namespace Velmo.Cloud;

/// <summary>Something that the operator has to put right before the server can start, said in one line.</summary>
internal sealed class StartFailure(string message) : Exception(message);
