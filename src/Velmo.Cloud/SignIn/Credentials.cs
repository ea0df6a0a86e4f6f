namespace Velmo.Cloud;

/// <summary>The answer to a sign-in. The game keeps both texts; the server can never repeat them.</summary>
internal sealed record Credentials(string Id, string Token)
{
    // The framework prints results when its logging is turned up.
    public override string ToString() => nameof(Credentials);
}
