namespace Velmo;

/// <summary>How the game and its makers are listed in the iOS store.</summary>
public sealed record AppleStoreSettings(
    string AppId, string TeamId, string DeveloperId, string StoreUrl, string DeveloperUrl);
