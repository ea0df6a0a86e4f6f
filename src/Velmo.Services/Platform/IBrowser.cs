namespace Velmo;

/// <summary>The platform's browser or store app.</summary>
public interface IBrowser
{
    /// <summary>Opens the page, or tells the player that it cannot. The address may be empty.</summary>
    void Open(string url);
}
